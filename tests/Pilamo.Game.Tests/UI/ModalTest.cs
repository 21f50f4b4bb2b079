/*
 * Stops game time once the scene is loaded, so that whatever a subclass sees moving runs on real
 * time.
 */
using Pilamo.Confirmator;
using Pilamo.Popup;

namespace Pilamo.Tests;

/// <summary>A paused scene with the game's own popup window and dialog.</summary>
public abstract class ModalTest : GameTest
{
    protected ModalTest()
    {
        Load(() => Modals.Build());
        Time.Scale = 0;
    }

    protected static PopupWindow Window => PopupWindow.instance;

    protected static ConfirmationManager Dialog => ConfirmationManager.instance;

    protected static SceneObject Page(string name, float height = 200) =>
        Template.Build(() => Kit.Group(name).Across(Alignment.Top).Height(height)).Object;

    /// <summary>
    /// Long enough for one page change to finish.
    /// </summary>
    protected void Settle() => Run(0.6);

    /// <summary>
    /// Press and release take a frame each, so that a second call counts as a new press.
    /// </summary>
    protected void PressBack()
    {
        World.Input.PressKey(Key.Escape);
        Step();
        World.Input.ReleaseKey(Key.Escape);
        Step();
    }
}
