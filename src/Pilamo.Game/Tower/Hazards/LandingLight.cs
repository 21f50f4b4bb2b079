/*
 * In each late update it reads the column's piece, sits at the height where that piece's underside
 * will rest, and fades the renderers towards the wanted strength. Without such a piece it fades to
 * zero and switches its object off.
 */
namespace Pilamo;

/// <summary>Lights the spot where the lowest falling piece of a column will land, more strongly as the piece comes down.</summary>
public sealed class LandingLight : Component
{
    private const float FadeSeconds = 0.2f;
    private const float FirstStrength = 0.6f;

    public PartWarning warning = null!;
    public Renderer[] renderers = [];

    private float strength;

    protected override void OnLateUpdate()
    {
        var piece = warning.terrainGenerator.activeColumns.get(warning.id);
        var wanted = 0f;
        if (piece is { part: { } part, upside: false })
        {
            var underside = part.shapes[piece.rotation][CollisionResolver.normalizeStep(warning.id - piece.position)];
            Transform.Position = Transform.Position with { Y = piece.destinationY + underside };
            // With initDistance 10, a piece 10 above its landing gives 0.6, 5 gives 0.8 and 0
            // gives 1. The lower limit of 1 prevents a division by zero.
            wanted = float.Lerp(1, FirstStrength, Scalar.Clamp01((piece.Transform.Position.Y - piece.destinationY) / Math.Max(1, piece.initDistance)));
        }

        strength = Scalar.MoveTowards(strength, wanted, Time.Delta / FadeSeconds);
        foreach (var renderer in renderers) renderer.OwnMaterial.Color = renderer.OwnMaterial.Color.WithAlpha(strength);
        if (wanted == 0 && strength == 0) Object.Active = false;
    }
}
