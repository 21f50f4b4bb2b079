namespace Orvane.Engine;

/// <summary>Where particles are born and which way they set off.</summary>
public abstract class EmitterShape
{
    /// <summary>A birthplace in the world, for a system at <paramref name="emitter"/>.</summary>
    internal abstract Birthplace Pick(Transform emitter, Random random);

    /// <summary>A direction within so many degrees of +y, all equally likely.</summary>
    private protected static Vector3 AboutUp(float degrees, Random random)
    {
        var height = new Spread(MathF.Cos(float.DegreesToRadians(degrees)), 1).Draw(random);
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(radius * cos, height, radius * sin);
    }
}

/// <summary>The start that a shape gives a particle.</summary>
internal readonly record struct Birthplace(Vector3 Position, Vector3 Direction, Color Tint)
{
    public static Birthplace At(Transform emitter, Vector3 localPosition, Vector3 localDirection) =>
        new(emitter.TransformPoint(localPosition), emitter.Rotation * localDirection, Color.White);
}
