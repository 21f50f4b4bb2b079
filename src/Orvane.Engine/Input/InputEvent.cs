namespace Orvane.Engine;

/// <summary>What a queued <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Leave,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>One thing the player did, waiting for its frame.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, string Text = "", float Notches = 0);
