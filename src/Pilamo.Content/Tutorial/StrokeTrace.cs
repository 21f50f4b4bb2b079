namespace Pilamo.Content;

/// <summary>
/// Draws the demonstrated stroke as a thick arrow that grows behind the finger and stays while it rests, so that the shape
/// reads at a glance. After a stroke that the gate refused it says so, until the awaited one is drawn.
/// </summary>
internal sealed class StrokeTrace : Component
{
    /// <summary>Degrees between the shaft and each barb of the head.</summary>
    private const float BarbAngle = 140;

    public GuiTutorialFinger Finger = null!;

    /// <summary>Each leg's shaft, drawn from its start.</summary>
    public Image[] Shafts = [];

    /// <summary>The two strokes of the arrowhead, drawn from the tip.</summary>
    public Image[] Barbs = [];

    public RectTransform Caption = null!;

    /// <summary>The code refused last, while it is still awaited.</summary>
    private int wronglyAnswered = GuiTutorialFinger.AcceptsAll;

    private bool wasRefused;

    private RectTransform Space => (RectTransform)Transform;

    protected override void OnLateUpdate()
    {
        NoteRefusal();
        var path = Finger.IsShowing ? Finger.StrokePath : [];
        var drawn = path.Length > 1 ? DrawShafts(path) : 0;
        for (var leg = drawn; leg < Shafts.Length; leg++) Shafts[leg].Enabled = false;
        DrawHead(path, drawn == path.Length - 1 && !Finger.IsPressing);

        Caption.Object.Active = path.Length > 0 && wronglyAnswered == Finger.waitingGesture;
    }

    private void NoteRefusal()
    {
        var refused = Level.Existing?.gesturator is { Answer: StrokeAnswer.Refused };
        if (refused && !wasRefused && Finger.waitingGesture >= 0) wronglyAnswered = Finger.waitingGesture;
        if (Finger.waitingGesture < 0) wronglyAnswered = GuiTutorialFinger.AcceptsAll;
        wasRefused = refused;
    }

    /// <summary>Returns how many legs are drawn whole.</summary>
    private int DrawShafts(Vector3[] path)
    {
        var legs = Math.Min(path.Length - 1, Shafts.Length);
        var begun = Finger.IsPressing ? Finger.LegsBegun : legs;
        var whole = 0;
        for (var leg = 0; leg < legs; leg++)
        {
            var from = Local(path[leg]);
            var to = leg < begun - 1 || !Finger.IsPressing ? Local(path[leg + 1]) : Local(Finger.fingerRoot.Position);
            var isWhole = leg < begun - 1 || !Finger.IsPressing;
            Shafts[leg].Enabled = leg < begun && Stretch(Shafts[leg].Rect, from, to);
            if (isWhole && Shafts[leg].Enabled) whole++;
        }

        return whole;
    }

    private void DrawHead(Vector3[] path, bool whole)
    {
        var shown = whole && path.Length > 1;
        foreach (var barb in Barbs) barb.Enabled = shown;
        if (!shown) return;

        var tip = Local(path[^1]);
        var heading = tip - Local(path[^2]);
        var angle = MathF.Atan2(heading.Y, heading.X) * Scalar.RadiansToDegrees;
        for (var side = 0; side < Barbs.Length; side++)
        {
            var barb = Barbs[side].Rect;
            barb.AnchoredPosition = tip;
            barb.LocalEuler = new Vector3(0, 0, angle + (side == 0 ? BarbAngle : -BarbAngle));
        }
    }

    /// <summary>Lays a bar from one point to the other; false when they meet.</summary>
    private static bool Stretch(RectTransform bar, Vector2 from, Vector2 to)
    {
        var line = to - from;
        if (line.Length() < 1) return false;

        bar.AnchoredPosition = from;
        bar.SetSize(Axis.Horizontal, line.Length());
        bar.LocalEuler = new Vector3(0, 0, MathF.Atan2(line.Y, line.X) * Scalar.RadiansToDegrees);
        return true;
    }

    private Vector2 Local(Vector3 world) => Space.ScreenToLocal(new Vector2(world.X, world.Y));
}
