namespace Pilamo.Content;

/// <summary>The round sign of one leaf: dark while on offer, white when chosen, and then the colour of the runner's answer.</summary>
internal sealed class GestureBadge : Component
{
    /// <summary>The share of the way to its size that a badge covers in a second, were it to keep its pace.</summary>
    private const float Briskness = 28;

    private const float OfferedScale = 0.88f;
    private const float PassedScale = 0.6f;
    private const float SpeckScale = 0.25f;
    private const float SmallestSeen = 0.05f;

    public GesturatorLeaf Leaf = null!;

    /// <summary>The leaf that a stroke must enter first.</summary>
    public GesturatorLeaf? Stem;

    public Image Face = null!;
    public VectorImage Icon = null!;

    private float scale;
    private bool wasDrawing;

    private GesturatorRoot Recogniser => Leaf.gesturator;

    private bool IsCentre => Leaf == Recogniser;

    private bool IsChosen => Recogniser.gestureLeafs is [.., var last] ? last == Leaf : IsCentre;

    protected override void OnLateUpdate()
    {
        var drawing = Recogniser.phase == GestPhase.BEGIN;
        if (drawing && !wasDrawing) scale = 0;
        wasDrawing = drawing;

        var target = IsChosen ? 1 : drawing ? ScaleOnOffer() : 0;
        scale = Scalar.Lerp(target, scale, MathF.Exp(-Briskness * Time.UnscaledDelta));
        Face.Enabled = scale > SmallestSeen;
        Icon.Enabled = Face.Enabled && target > SpeckScale;
        if (!Face.Enabled) return;

        Transform.LocalScale = new Vector3(scale);
        Paint();

        // After the release the runner may turn, and the sign must still tell what was drawn.
        if (drawing) ChooseIcon();
    }

    private float ScaleOnOffer()
    {
        if (IsCentre) return SpeckScale;
        if (Leaf.selected) return PassedScale;
        if (!Recogniser.originalGesturator || Stem is { selected: false } || !Leaf.isAllowed()) return 0;
        return OfferedScale;
    }

    private void Paint()
    {
        Face.Color = (IsChosen, Recogniser.Answer) switch
        {
            (true, StrokeAnswer.Used) => Recogniser.usedColor,
            (true, StrokeAnswer.Refused) => Recogniser.unusedColor,
            _ => IsChosen || IsCentre || Leaf.selected ? Theme.Paper : Theme.Glass,
        };
        Icon.Color = Theme.ReadableOn(Face.Color);
    }

    private void ChooseIcon()
    {
        Icon.Sprite = Leaf.getGesture() switch
        {
            GestureCode.Stop => Recogniser.IsAstray ? Icons.Close : Icons.Stop,
            GestureCode.JumpUp => Icons.Jump,
            GestureCode.JumpForward => Icons.Leap,
            GestureCode.Run => Icons.Run,
            GestureCode.Turn => Icons.Turn,
            GestureCode.TurnAndRun => Icons.RunBack,
            var trick => TrickBook.IconOf(trick),
        };

        // The icons are drawn for a runner who faces right.
        Icon.Transform.LocalScale = new Vector3(Recogniser.direction == (int)MotionControl.Direction.Left ? -1 : 1, 1, 1);
    }
}
