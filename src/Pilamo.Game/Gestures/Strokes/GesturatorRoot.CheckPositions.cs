using static Pilamo.CollisionResolver;

namespace Pilamo;

public partial class GesturatorRoot
{
    /// <summary>How many columns ahead an edge is looked for.</summary>
    private const int EdgeSight = 7;

    /// <summary>Where the runner is, where he next comes down, and for a while where the gesture just sent will leave him.</summary>
    public CheckPosition[] checkPositions = [new(), new()];

    public PromoteAsWalkrunSetup asWalkrunMask = new();

    /// <summary>The columns that a runner flies on while he drops this many rows.</summary>
    public static int conversion(int diff) => diff switch
    {
        1 => 1,
        >= 4 => 3,
        _ => 2,
    };

    public void updatePlayerPosition()
    {
        if (mc is null) return;
        var (here, landing) = (checkPositions[0], checkPositions[1]);
        here.height = mc.floor;
        here.step = mc.stepCorrected;
        here.stateHash = asWalkrunMask.walkrunStates.Contains(mc.actualState) ? MotionControl.walkRunState : mc.actualState;

        // A short jump has put its own landing there.
        if (mc.jumpResolver.jump is null or { jumpType: JumpResolver.JumpType.noJump })
            landing.step = resolveFallEndPosition(normalizeStep(here.step + direction * ColumnsToDrop(mc.terrain.localPredictedTerrain)), here.height);
        else if (!mc.jumpResolver.modifyResolvePoint)
            landing.step = here.step;

        landing.height = mc.terrain.predictedTerrain[landing.step];
        landing.stateHash = MotionControl.walkRunState;
    }

    /// <summary>The column on which a runner comes down who runs out over this one at this height.</summary>
    public int resolveFallEndPosition(int nearEdgeStep, int fromHeight)
    {
        var rows = mc!.terrain.predictedTerrain;
        if (rows[nearEdgeStep] >= fromHeight) return nearEdgeStep;
        var reached = normalizeStep(nearEdgeStep + direction * conversion(fromHeight - rows[nearEdgeStep]));
        return rows[reached] > rows[nearEdgeStep] ? normalizeStep(nearEdgeStep - direction) : reached;
    }

    public void removeCheckPositions(PlayerStartTransition e)
    {
        checkPositions[0].stateHash = e.hash;
        if (checkPositions.Length > 2 && (e.hash == MotionControl.walkRunState || e.hash == checkPositions[1].stateHash)) checkPositions = checkPositions[..2];
    }

    /// <summary>0 if a wall comes first or no drop is in sight.</summary>
    private static int ColumnsToDrop(int[] rows)
    {
        for (var ahead = 1; ahead <= EdgeSight; ahead++)
        {
            if (rows[ahead] != rows[0]) return rows[ahead] < rows[0] ? ahead : 0;
        }

        return 0;
    }
}
