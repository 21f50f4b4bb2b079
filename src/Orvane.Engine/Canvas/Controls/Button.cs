namespace Orvane.Engine;

/// <summary>A control that raises an event when clicked.</summary>
public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = new();

    /// <summary>Clicks as the player would, so nothing happens unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable) Clicked.Invoke();
    }

    protected override void OnClick() => Clicked.Invoke();
}
