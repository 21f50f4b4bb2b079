/*
 * Derives the tower's angle measures from its level settings whenever the component is enabled,
 * for the static conversions to use.
 */
namespace Pilamo;

/// <summary>Relates points in the world to the columns and rows of the tower.</summary>
public sealed partial class CollisionResolver : Component
{
    public TerrainGenerator generator = null!;

    private bool inited;

    public void init()
    {
        if (inited) return;

        var settings = level.levelSettings;
        generator = level.terrain;
        circleSteps = settings.circleSteps;
        blockAngle = FullTurn / circleSteps;
        // The way round is circleSteps blocks long: 20 blocks of 0.5 make 10 units, so 36 degrees
        // per unit.
        lengthToAngle = FullTurn / (circleSteps * settings.blockHeight);
        angleToLength = 1 / lengthToAngle;
        inited = true;
    }

    protected override void OnEnable() => init();

    protected override void OnDisable() => inited = false;
}
