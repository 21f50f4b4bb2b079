/*
 * Passes a click on as the dialog's answer, and does nothing while no dialog is active or the
 * scene has none.
 */
namespace Pilamo.Confirmator;

/// <summary>Lets buttons answer the scene's dialog.</summary>
public sealed class ConfirmationConnector : Component
{
    public void Confirm()
    {
        if (ConfirmationManager.instance is { isActive: true } dialog) dialog.confirmHitted();
    }

    public void Cancel()
    {
        if (ConfirmationManager.instance is { isActive: true } dialog) dialog.cancelHitted();
    }
}
