namespace Pilamo.Content;

/// <summary>One place that a tower passes through: its air, its pieces and what stands on its horizon.</summary>
public sealed record Look(string Name)
{
    /// <summary>Tints the interface.</summary>
    public required Color Accent { get; init; }

    /// <summary>Four, each near in hue to the same one of the looks before and after, or a blend passes through grey.</summary>
    public required Color[] Pieces { get; init; }

    public required Color Zenith { get; init; }

    /// <summary>The band of sky just above the horizon.</summary>
    public required Color Glow { get; init; }

    /// <summary>The horizon itself, and all that is far or deep. The runner is seen against it, so it is neither white nor black.</summary>
    public required Color Fog { get; init; }

    public required Orb Orb { get; init; }

    /// <summary>Silhouettes, the nearest first.</summary>
    public required SceneryLayer[] Scenery { get; init; }

    public Air Air { get; init; } = Air.Motes(Color.White.WithAlpha(0.6f));

    public int Stars { get; init; }

    /// <summary>The colours of northern lights from hem to top, if there are any.</summary>
    public (Color Hem, Color Top)? Aurora { get; init; }

    public int Music { get; init; }

    /// <summary>Builds what is shown round the tower with this look.</summary>
    public Func<ScenePart[]>? Decorations { get; init; }
}

/// <summary>The sun or the moon. Places and sizes in the sky are in half heights of the window, from its middle.</summary>
public sealed record Orb(float X, float Y, float Radius, Color Color, Color Halo)
{
    public bool HasCraters { get; init; }
}
