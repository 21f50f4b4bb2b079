namespace Pilamo.Quality;

/// <summary>Sets how finely the 3D picture is drawn at each quality level.</summary>
public sealed class PictureByQuality : QualityDependent
{
    /// <summary>One for each level, the lowest first.</summary>
    public Picture[] levels = [];

    protected override void QualityChanged(int quality)
    {
        Screen.SetRenderShare(levels[quality].WidthShare);
        World.Current.Graphics.AntiAliasing = levels[quality].Edges;
    }

    /// <summary>The most of the window's width that is drawn, and how edges are smoothed.</summary>
    public readonly record struct Picture(float WidthShare, AntiAliasing Edges);
}
