namespace Orvane.Engine;

/// <summary>Keeps every key stroke from the game while it is enabled.</summary>
public sealed class KeyboardShield : Component, IKeyboardHandler
{
    public SceneEvent Escaped { get; set; } = new();

    private static KeyboardFocus Keyboard => World.Current.Canvas.Keyboard;

    void IKeyboardHandler.ReadKeys()
    {
        if (Input.KeyWentDown(Key.Escape)) Escaped.Invoke();
    }

    void IKeyboardHandler.OnKeyboardLost()
    {
    }

    protected override void OnEnable() => Keyboard.Take(this);

    protected override void OnDisable() => Keyboard.Release(this);
}
