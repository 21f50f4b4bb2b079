namespace Pilamo.Content;

/// <summary>Lowers the hand for each demonstrated stroke and lifts it away afterwards, and the widget with it.</summary>
internal sealed class DemonstratingHand : Component
{
    private const float LowerSeconds = 0.15f;
    private const float LiftSeconds = 0.8f;
    private const float LiftedScale = 1.25f;

    public GuiTutorialFinger Finger = null!;
    public Graphic Hand = null!;
    public CanvasGroup Widget = null!;

    /// <summary>From 0, lifted out of sight, to 1, on the glass.</summary>
    private float contact;

    protected override void OnLateUpdate()
    {
        contact = Finger.IsShowing ? Scalar.Clamp01(contact + Time.UnscaledDelta / (Finger.IsPressing ? LowerSeconds : -LiftSeconds)) : 0;
        Widget.Alpha = Scalar.Clamp01(3 * contact);
        // The hand leaves first, so that the whole stroke is seen in the rest before it is shown again.
        Hand.Color = Color.White.WithAlpha(Scalar.Clamp01(3 * contact - 2));
        Hand.Transform.LocalScale = new Vector3(Scalar.Lerp(LiftedScale, 1, contact));
    }
}
