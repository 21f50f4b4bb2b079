namespace Orvane.Engine;

/// <summary>The game's random source, seeded by the host. For the main thread only.</summary>
public static class Chance
{
    /// <summary>In [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point in a box, drawn in the order x, y, z.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));
}
