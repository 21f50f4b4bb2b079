/*
 * OnEnable copies the prefab once for each column into a static array indexed by column, which
 * setWarning reads. While enabled, PartSpawned runs WarnBelow, which plays the marker of each
 * column the piece covers.
 */
namespace Pilamo;

/// <summary>Builds a ring of warning markers, one for each column, and starts those under every new piece.</summary>
public sealed class WarningControl : Component
{
    private static readonly Vector3 Parked = new(0, 100, 0);

    public static PartWarning[]? warnings;

    public SceneObject warningPrefab = null!;

    public static void setWarning(int step) => warnings?[step].OrNull()?.play();

    protected override void OnEnable()
    {
        var columns = Level.Instance.levelSettings.circleSteps;
        var terrain = Level.Instance.terrain;
        warnings = new PartWarning[columns];
        for (var column = 0; column < columns; column++)
        {
            // Markers wait at height 100 until play sets their row. With 16 columns, each is
            // turned 22.5 degrees further than the last.
            var marker = warningPrefab.Copy(Parked, Quaternion.Euler(0, column * 360f / columns, 0), Transform).Require<PartWarning>();
            marker.terrainGenerator = terrain;
            marker.id = column;
            warnings[column] = marker;
        }

        LevelOperations.Instance.subscribe<PartSpawned>(WarnBelow);
    }

    protected override void OnDisable() => LevelOperations.Unsubscribe<PartSpawned>(WarnBelow);

    private void WarnBelow(PartSpawned spawned)
    {
        var piece = spawned.handler;
        var width = piece.Width;
        // Columns wrap at the ring's seam: width 3 at column 15 of 16 warns 15, 0 and 1.
        for (var k = 0; k < width; k++) setWarning(CollisionResolver.normalizeStep(piece.position + k));
    }
}
