namespace Orvane.Engine;

public sealed partial class ParticleSystem
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; } = true;

    /// <summary>Switches <see cref="Rate"/> and <see cref="Burst"/>; the living particles and <see cref="Emit"/> are not affected.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Without one, particles rise from the object's own place.</summary>
    public EmitterShape? Shape { get; set; }

    /// <summary>Whether particles move along with the object or stay behind in the world.</summary>
    public bool LocalSpace { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread StartSpeed { get; set; }

    public Spread StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Degrees about each axis.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Spread Spin { get; set; }

    /// <summary>An acceleration in the world; sideways it is wind.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the start size.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the start colour.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The layers that particles bounce off. Each particle then costs a ray a frame.</summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>The share of its speed that a particle keeps in a bounce.</summary>
    public float Bounce { get; set; } = 0.4f;

    /// <summary>A particle that hits something faster than this dies.</summary>
    public float KillSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>What particles look like; with none they are squares that face the camera.</summary>
    public Mesh[] Meshes { get; set; } = [];

    /// <summary>Draws a billboard as a streak, longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }
}
