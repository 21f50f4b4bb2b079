namespace Orvane.Engine;

/// <summary>Deals the host's events out over frames, so that code polling once a frame misses no click, key or flick.</summary>
public sealed partial class InputState
{
    /// <summary>How far, in pixels, a path must bow away from its chord to count as having a corner.</summary>
    private const float CornerDepth = 8;

    /// <summary>A stroke stays down for this many frames from its first movement: one to show its direction, one its bend.</summary>
    private const int MinimumStrokeFrames = 2;

    private readonly HashSet<Key> heldKeys = [];
    private Key struckKey;
    private bool struckByRepeat;
    private int strokeFrames;
    private bool stoppedAtCorner;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool HasPointer { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool WantsText { get; set; }

    public bool KeyHeld(Key key) => heldKeys.Contains(key);

    public bool KeyWentDown(Key key) => KeyTyped(key) && !struckByRepeat;

    public bool KeyTyped(Key key) => key != Key.None && key == struckKey;

    /// <summary>Hides this frame's key stroke from whatever runs later in it.</summary>
    internal void SwallowKeyStroke() => struckKey = Key.None;

    internal void BeginFrame()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        TypedText = "";
        struckKey = Key.None;

        while (queue.Count > 0 && DealNext())
        {
        }

        if (PointerHeld && (strokeFrames > 0 || PointerDelta != Vector2.Zero)) strokeFrames++;
    }

    /// <summary>Applies the oldest event if this frame has room for it; false ends the frame's dealing.</summary>
    private bool DealNext()
    {
        var next = queue[0];
        if (MustWait(next)) return false;
        if (next.Kind == InputEventKind.Move) return DealMoves();

        queue.RemoveAt(0);
        switch (next.Kind)
        {
            case InputEventKind.Press when !PointerHeld:
                Press(next.Position);
                return false;
            case InputEventKind.Release when PointerHeld:
                PointerHeld = false;
                PointerWentUp = true;
                return false;
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat:
                heldKeys.Add(next.Key);
                struckKey = next.Key;
                struckByRepeat = next.Kind == InputEventKind.KeyRepeat;
                return false;
            case InputEventKind.KeyUp:
                heldKeys.Remove(next.Key);
                break;
            case InputEventKind.Leave:
                HasPointer = PointerHeld;
                break;
            case InputEventKind.Wheel:
                Wheel += next.Notches;
                break;
            case InputEventKind.Text:
                TypedText += next.Text;
                break;
        }

        return true;
    }

    private bool MustWait(InputEvent next) => next.Kind switch
    {
        // The end of a stroke is seen with the pointer still down before it lifts.
        InputEventKind.Release => PointerHeld && (PointerDelta != Vector2.Zero || strokeFrames is > 0 and < MinimumStrokeFrames),
        InputEventKind.Press or InputEventKind.KeyDown or InputEventKind.KeyRepeat => TypedText.Length > 0,
        _ => false,
    };

    private void Press(Vector2 position)
    {
        PointerPosition = position;
        PointerDelta = Vector2.Zero;
        HasPointer = true;
        PointerHeld = true;
        PointerWentDown = true;
        strokeFrames = 0;
        stoppedAtCorner = false;
    }

    /// <summary>Follows the queued moves to their end, or to the corner of a stroke; never two corners running, so the pointer lags one frame at most.</summary>
    private bool DealMoves()
    {
        var last = 0;
        while (last + 1 < queue.Count && queue[last + 1].Kind == InputEventKind.Move) last++;

        var stop = PointerHeld && !stoppedAtCorner ? FindCorner(last) : last;
        stoppedAtCorner = stop != last;
        PointerDelta += queue[stop].Position - PointerPosition;
        PointerPosition = queue[stop].Position;
        HasPointer = true;
        queue.RemoveRange(0, stop + 1);
        return !stoppedAtCorner;
    }

    /// <summary>The queued move farthest from the straight way to the last one, or the last one if the path is straight.</summary>
    private int FindCorner(int last)
    {
        var chord = queue[last].Position - PointerPosition;
        var corner = last;
        var deepest = CornerDepth;
        for (var i = 0; i < last; i++)
        {
            var offset = queue[i].Position - PointerPosition;
            var along = chord == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, chord) / chord.LengthSquared(), 0, 1);
            var depth = Vector2.Distance(offset, chord * along);
            if (depth <= deepest) continue;
            deepest = depth;
            corner = i;
        }

        return corner;
    }
}
