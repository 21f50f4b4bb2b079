namespace Pilamo;

/// <summary>A layer of particles in the air of one look.</summary>
public sealed class AmbientParticle : Component
{
    private const float FaintestShown = 0.05f;

    /// <summary>Whether a weaker layer is also a fainter one.</summary>
    public bool updateGradientAlpha = true;

    /// <summary>The last amount set.</summary>
    public float debugAmount;
    public AmbientParticle[] subParticles = [];

    private ParticleSystem? ps;
    private (float At, Color Color)[] originalAlpha = [];

    // The system's gradient reads these in place, so a cross-fade allocates nothing.
    private (float At, Color Color)[] modifiedAlpha = [];

    public void Init()
    {
        if (ps is not null) return;
        ps = Require<ParticleSystem>();
        originalAlpha = [.. ps.ColorOverLife?.Stops ?? [(0, Color.White)]];
        modifiedAlpha = [.. originalAlpha];
        ps.ColorOverLife = new Gradient(modifiedAlpha);
    }

    /// <summary>Sets the layer's strength, from 0 to 1.</summary>
    public void setAmount(float i)
    {
        Init();
        debugAmount = Scalar.Clamp01(i);
        Object.Active = ps!.Emitting = debugAmount >= FaintestShown;
        if (updateGradientAlpha) Fade();
        foreach (var layer in subParticles) layer.setAmount(debugAmount);
    }

    public void DebugPrint()
    {
        Print("original", originalAlpha);
        Print("modified", modifiedAlpha);
    }

    protected override void OnCreate() => Init();

    private static void Print(string title, (float At, Color Color)[] keys)
    {
        Log.Info(title);
        foreach (var (at, color) in keys) Log.Info($"{color.A} - {at}");
    }

    private void Fade()
    {
        for (var key = 0; key < originalAlpha.Length; key++)
        {
            var authored = originalAlpha[key].Color;
            modifiedAlpha[key].Color = authored.WithAlpha(authored.A * debugAmount);
        }
    }
}
