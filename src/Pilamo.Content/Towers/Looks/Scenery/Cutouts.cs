namespace Pilamo.Content;

/// <summary>Draws flat shapes for the scenery shader, in half heights of the window. Within a layer, later shapes cover earlier ones.</summary>
/// <param name="plain">
/// For the low quality levels: rims are cut half as finely, ovals have half the sides, and only every other piece of
/// <see cref="Detail"/> is drawn.
/// The same random numbers are drawn either way, so the plain scenery has its shapes in the same places.
/// </param>
public sealed class Cutouts(int seed, bool plain = false)
{
    /// <summary>The width after which scenery repeats; the shader has the same number.</summary>
    public const float Band = 8;

    /// <summary>Below the window's lower edge.</summary>
    public const float Bottom = -1.05f;

    private const int FewestSides = 4;

    /// <summary>Below the lowest point of a nearer ridge, this far, the nearer ridge always hides what is behind it.</summary>
    private const float CoverMargin = 0.05f;

    private readonly MeshBuilder mesh = new();
    private readonly Random random = new(seed);

    /// <summary>The ridges drawn so far: their layer, how far they sink, their lowest point and which way they leave.</summary>
    private readonly List<(float Layer, float Sink, float Lowest, float Leaving)> ridges = [];

    private int details;
    private bool leavingOut;

    /// <summary>Higher layers are nearer.</summary>
    public float Layer { get; set; }

    /// <summary>Sideways movement for each degree that the camera turns.</summary>
    public float Slide { get; set; }

    /// <summary>How far it has sunk when the tower is very high.</summary>
    public float Sink { get; set; }

    /// <summary>Sideways movement each second.</summary>
    public float Drift { get; set; }

    /// <summary>The share of fog at each height, or for lights their shimmer.</summary>
    public Func<float, float> Mist { get; set; } = _ => 0;

    /// <summary>Shapes with one anchor jump to the band's other end together, out of sight.</summary>
    public float Anchor { get; set; }

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Draws something small that plain scenery can do without: a tree, a lit window, a glint.</summary>
    public void Detail(Action draw)
    {
        leavingOut = plain && details++ % 2 == 1;
        try
        {
            draw();
        }
        finally
        {
            leavingOut = false;
        }
    }

    /// <summary>Places spread unevenly over the band; each is the anchor while it is drawn.</summary>
    public IEnumerable<float> Scatter(int count, float jitter = 0.4f)
    {
        for (var i = 0; i < count; i++)
            yield return Anchor = (i + Between(-jitter, jitter)) * Band / count;
    }

    /// <summary>A smooth random line between -1 and 1 that closes round the band, with about this many crests.</summary>
    public Func<float, float> Wave(int crests)
    {
        var (first, second) = (Between(0, MathF.Tau), Between(0, MathF.Tau));
        return x => 0.65f * MathF.Sin(x / Band * MathF.Tau * crests + first) + 0.35f * MathF.Sin(x / Band * MathF.Tau * (2 * crests - 1) + second);
    }

    /// <summary>A polygon whose every corner can be seen from the first.</summary>
    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners) => Polygon(_ => color, corners);

    public void Polygon(Func<Vector2, Color> colorAt, params ReadOnlySpan<Vector2> corners)
    {
        if (leavingOut) return;
        var first = Corner(corners[0], colorAt(corners[0]));
        for (var i = 1; i < corners.Length; i++)
        {
            Corner(corners[i], colorAt(corners[i]));
            if (i > 1) mesh.Triangle(first, first + i - 1, first + i);
        }
    }

    public void Box(Color color, float left, float right, float bottom, float top) =>
        Polygon(color, new(left, bottom), new(left, top), new(right, top), new(right, bottom));

    /// <remarks>Plain, it has half the sides, but never fewer than <see cref="FewestSides"/>.</remarks>
    public void Oval(Color color, Vector2 middle, Vector2 radii, int sides = 12)
    {
        if (plain) sides = Math.Min(sides, Math.Max(FewestSides, sides / 2));
        Polygon(color, [.. Enumerable.Range(0, sides).Select(i => middle + radii * new Vector2(float.CosPi(2f * i / sides), float.SinPi(2f * i / sides)))]);
    }

    /// <summary>
    /// Fills all that lies under a line, down to where a nearer ridge that moves with it always covers it, as a software
    /// renderer pays for each pixel drawn even where it is hidden. Only the rim is cut finely, as long thin triangles are
    /// slow to draw.
    /// </summary>
    public void Ridge(Color color, Func<float, float> height, int cutsPerStretch)
    {
        const float Stretch = 0.25f;
        if (plain) cutsPerStretch = Math.Max(1, cutsPerStretch / 2);
        var floor = HiddenBelow(color.A);
        var lowestOfAll = float.MaxValue;
        for (var left = 0f; left < Band; left += Stretch)
        {
            Anchor = left + Stretch / 2;
            var rim = Enumerable.Range(0, cutsPerStretch + 1).Select(i => left + Stretch * i / cutsPerStretch).Select(x => new Vector2(x, height(x))).ToArray();
            var lowest = rim.Min(point => point.Y);
            lowestOfAll = MathF.Min(lowestOfAll, lowest);
            if (floor < lowest) Box(color, left, left + Stretch, floor, lowest);
            for (var i = 1; i < rim.Length; i++)
                Polygon(color, rim[i - 1] with { Y = lowest }, rim[i - 1], rim[i], rim[i] with { Y = lowest });
        }

        ridges.Add((Layer, Sink, lowestOfAll, color.A));
    }

    /// <summary>Nearer ridges sink further as the tower climbs, so each is trusted only as far as it can sink below this layer.</summary>
    private float HiddenBelow(float leaving)
    {
        var floor = Bottom;
        foreach (var ridge in ridges)
        {
            if (ridge.Layer > Layer && ridge.Leaving == leaving)
                floor = MathF.Max(floor, ridge.Lowest - MathF.Max(0, ridge.Sink - Sink) - CoverMargin);
        }

        return floor;
    }

    public int Corner(Vector2 place, Color color)
    {
        mesh.Color = color;
        return mesh.Vertex(new Vector3(place, Layer), new Vector3(Sink, Drift, Mist(place.Y)), new Vector2(Anchor, Slide));
    }

    public void Quad(int a, int b, int c, int d)
    {
        if (!leavingOut) mesh.Quad(a, b, c, d);
    }

    public Mesh Build(string name)
    {
        var built = mesh.Build(name);
        built.Bounds = Shapes.Backdrop().Bounds;
        return built;
    }
}
