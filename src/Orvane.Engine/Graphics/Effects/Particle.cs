namespace Orvane.Engine;

/// <summary>One particle, in the space its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler angles in degrees; a billboard uses only z.</summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second.</summary>
    public Vector3 Spin;

    public float StartSize;
    public Color StartColor;
    public float Age;
    public float Lifetime;

    /// <summary>Chooses the mesh: the remainder by the number of meshes is its index.</summary>
    public uint Seed;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Age / Lifetime : 1;
}
