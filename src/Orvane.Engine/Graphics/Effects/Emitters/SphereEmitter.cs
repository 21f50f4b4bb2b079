/*
 * Draws one direction and uses it for both place and heading.
 */
namespace Orvane.Engine;

/// <summary>Emits from a sphere, outwards.</summary>
public sealed class SphereEmitter : EmitterShape
{
    public float Radius { get; set; } = 1;

    public bool SurfaceOnly { get; set; }

    internal override Birthplace Pick(Transform emitter, Random random)
    {
        var direction = AboutUp(180, random);
        // The cube root spreads births evenly by volume: a draw of 0.125 gives half the radius.
        var distance = SurfaceOnly ? Radius : Radius * MathF.Cbrt(random.NextSingle());
        return Birthplace.At(emitter, direction * distance, direction);
    }
}
