namespace Pilamo;

/// <summary>Raises a button's click from elsewhere.</summary>
public sealed class ButtonExternalInvoker : Component
{
    /// <summary>The object's own when not set.</summary>
    public Button? btn;

    public void Invoke()
    {
        btn = btn.OrNull() ?? Require<Button>();
        btn.Clicked.Invoke();
    }
}
