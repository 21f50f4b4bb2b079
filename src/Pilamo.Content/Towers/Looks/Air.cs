namespace Pilamo.Content;

/// <summary>What drifts in the air round the tower in one look.</summary>
/// <param name="Size">Of the average speck, in rows.</param>
/// <param name="Count">How many there are at a time, most of them out of sight.</param>
public sealed record Air(Color Color, float Size, int Count)
{
    /// <summary>As wide as the view, and well clear of the camera.</summary>
    private static readonly Vector3 Room = new(19, 14, 19);

    /// <summary>Rows a second that all specks settle into.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>Rows a second at which each sets off on a way of its own.</summary>
    public float Wander { get; init; } = 0.4f;

    public float Seconds { get; init; } = 5;

    /// <summary>Draws a speck as the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Points of light that twinkle, for a dark sky.</summary>
    public bool Glows { get; init; }

    public static Air Motes(Color color) => new(color, 0.1f, 170) { Wind = new(0.15f, 0.2f, 0) };

    public static Air Petals(Color color) => new(color, 0.08f, 130) { Wind = new(0.5f, -0.7f, 0.9f), Wander = 0.9f, Streak = 0.09f };

    public static Air Embers(Color color) => new(color, 0.15f, 150) { Wind = new(0.3f, 0.9f, -0.4f), Wander = 0.7f, Seconds = 3.5f, Glows = true };

    public static Air Fireflies(Color color) => new(color, 0.2f, 120) { Wander = 0.9f, Glows = true };

    public static Air Snow(Color color) => new(color, 0.09f, 320) { Wind = new(0.3f, -1.2f, 0.3f), Wander = 0.6f };

    public static Air Drizzle(Color color) => new(color, 0.035f, 200) { Wind = new(0.6f, -7, 0.6f), Seconds = 1.6f, Streak = 0.06f };

    internal AmbientParticle Build(string name, Transform holder)
    {
        const float Drag = 0.6f;

        var layer = new SceneObject(name, holder) { Active = false };
        layer.Add(new ParticleSystem
        {
            SharedMaterial = Glows ? Materials.Spark() : Materials.Speck(),
            Shape = new BoxEmitter { Size = Room, Angle = 180 },
            LocalSpace = true,
            Rate = Count / Seconds,
            Lifetime = new Spread(0.7f * Seconds, 1.3f * Seconds),
            StartSize = new Spread(0.6f * Size, 1.4f * Size),
            StartSpeed = new Spread(0, 2 * Wander),
            StartColor = Color,
            Gravity = Wind * Drag,
            Drag = Drag,
            Stretch = Streak,
            ColorOverLife = Glows ? Fading(0, 1, 0.35f, 1, 0.35f, 1, 0) : Fading(0, 1, 1, 1, 1, 0),
        });
        return layer.Add<AmbientParticle>();
    }

    private static Gradient Fading(params float[] alphas) =>
        new([.. alphas.Select((alpha, index) => (index / (alphas.Length - 1f), Color.White.WithAlpha(alpha)))]);
}
