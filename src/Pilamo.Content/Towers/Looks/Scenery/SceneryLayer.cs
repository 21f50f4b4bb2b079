namespace Pilamo.Content;

/// <summary>One row of silhouettes. <paramref name="Top"/> is about where it ends, from -1 at the window's foot to 1 at its head.</summary>
public abstract record SceneryLayer(float Top, Color Color)
{
    /// <summary>How far below its top it has all but vanished in the mist.</summary>
    protected virtual float MistDepth => 0.75f;

    /// <summary>The colour of faces turned to the light.</summary>
    protected Color Lit => Color.Lerp(Color, new Color(1, 0.95f, 0.9f), 0.13f);

    /// <param name="art">Where to draw.</param>
    /// <param name="rank">0 for the nearest layer, which is largest and moves most.</param>
    public void Draw(Cutouts art, int rank)
    {
        var nearness = 1 / (1 + 0.55f * rank);
        art.Layer = 10 - rank;
        art.Slide = 0.013f * nearness;
        art.Sink = 0.36f * nearness;
        art.Drift = 0;
        art.Mist = y => (Top - y) / MistDepth - 0.15f;
        DrawShapes(art, nearness);
    }

    protected abstract void DrawShapes(Cutouts art, float scale);
}
