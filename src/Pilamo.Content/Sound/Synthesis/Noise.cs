namespace Pilamo.Content.Synthesis;

/// <summary>White noise from -1 to 1, the same for the same seed.</summary>
public sealed class Noise(int seed = 1)
{
    private readonly Random random = new(seed);

    public float Next() => 2 * random.NextSingle() - 1;
}
