namespace Pilamo;

/// <summary>One strip of a <see cref="StormFade"/>, whose width and opacity flicker and then settle.</summary>
public sealed class StormFadePart : Component
{
    /// <summary>Only its alpha counts: the opacity that the strip settles at.</summary>
    public Color color;

    /// <summary>The flicker's strength, from 0 to 1.</summary>
    public float randomness;

    /// <summary>Seconds for a flicker of 1 to die out.</summary>
    public float randomnessDecay = 1;

    private RectTransform rtr = null!;
    private Graphic image = null!;
    private float width;
    private float originalRandomness;
    private bool initialized;

    public void init()
    {
        if (initialized) return;
        initialized = true;
        rtr = (RectTransform)Transform;
        image = Require<Graphic>();
        width = rtr.SizeDelta.X;
        originalRandomness = randomness;
    }

    public void reset()
    {
        init();
        randomness = originalRandomness;
    }

    protected override void OnStart() => init();

    protected override void OnUpdate()
    {
        rtr.SizeDelta = rtr.SizeDelta with { X = width * Flicker() };
        image.Color = image.Color.WithAlpha(color.A * Flicker());
        randomness = Scalar.Clamp01(randomness - Time.Delta / randomnessDecay);
    }

    private float Flicker() => Chance.Value * randomness + 1 - randomness;
}
