namespace Pilamo.Quality;

/// <summary>Switches components by the quality level, and leaves its object active.</summary>
public sealed class EnableComponentsOnQuality : EnableOnQuality
{
    public Component?[] components = [];

    protected override void QualityChanged(int q)
    {
        foreach (var component in components) component.OrNull()?.Enabled = IsWantedAt(q);
    }
}
