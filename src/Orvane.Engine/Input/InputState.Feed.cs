namespace Orvane.Engine;

// The host's side: everything is queued in the order it happened. Positions are screen pixels, y up.
public sealed partial class InputState
{
    private readonly List<InputEvent> queue = new(256);
    private ulong? leadingFinger;

    /// <summary>Whether events are still waiting for a later frame.</summary>
    public bool HasPending => queue.Count > 0;

    public void MovePointer(Vector2 position) => queue.Add(new(InputEventKind.Move, position));

    public void PressPointer(Vector2 position) => queue.Add(new(InputEventKind.Press, position));

    public void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        queue.Add(new(InputEventKind.Release));
    }

    public void LeaveWindow() => queue.Add(new(InputEventKind.Leave));

    public void TurnWheel(float notches) => queue.Add(new(InputEventKind.Wheel, Notches: notches));

    public void PressKey(Key key) => queue.Add(new(InputEventKind.KeyDown, Key: key));

    public void RepeatKey(Key key) => queue.Add(new(InputEventKind.KeyRepeat, Key: key));

    public void ReleaseKey(Key key) => queue.Add(new(InputEventKind.KeyUp, Key: key));

    public void Type(string text) => queue.Add(new(InputEventKind.Text, Text: text));

    /// <summary>The first finger down becomes the pointer; others are ignored until it lifts.</summary>
    public void BeginTouch(ulong finger, Vector2 position)
    {
        if (leadingFinger is not null) return;
        leadingFinger = finger;
        PressPointer(position);
    }

    public void MoveTouch(ulong finger, Vector2 position)
    {
        if (finger == leadingFinger) MovePointer(position);
    }

    public void EndTouch(ulong finger, Vector2 position)
    {
        if (finger != leadingFinger) return;
        leadingFinger = null;
        ReleasePointer(position);
        LeaveWindow();
    }
}
