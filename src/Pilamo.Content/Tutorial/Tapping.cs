namespace Pilamo.Content;

/// <summary>A hand that taps over and over, with a ripple under its fingertip.</summary>
internal sealed class Tapping : Component
{
    private const float Period = 0.9f;
    private const float Lift = 0.12f;

    public Transform Hand = null!;
    public Image Ring = null!;

    protected override void OnUpdate()
    {
        var beat = Scalar.Repeat(Time.Real, Period) / Period;
        Hand.LocalScale = new Vector3(1 + Lift * MathF.Sin(beat * MathF.PI));
        Ring.Transform.LocalScale = new Vector3(0.4f + beat);
        Ring.Color = Theme.Paper.WithAlpha(1 - beat * beat);
    }
}
