namespace Pilamo;

/// <summary>Makes the arc of a radial image chase itself round, on real time.</summary>
public sealed class LoaderAnimator : Component
{
    /// <summary>The direction while the arc grows.</summary>
    public bool clockwise;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    private Image image = null!;

    protected override void OnEnable() => image = Require<Image>();

    protected override void OnUpdate()
    {
        var lastAmount = image.FillAmount;
        image.FillAmount = 0.5f + 0.5f * MathF.Sin(Time.Real * speed);
        image.FillClockwise = (image.FillAmount > lastAmount) == clockwise;
    }
}
