/*
 * Picks the record for the animator state being entered, which names a limb and the areas around a
 * corner where it trips. A repeating call chooses the rising and the dropping corner nearest that
 * limb, and each update tests the limb against them. A hit is sent to the animator as -1 or 1 for
 * the limb's side, then checking pauses briefly. The table of records is loaded once and shared by
 * all instances.
 */
using Pilamo.JSONBase;
using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Tells the animator when the limb that the current state watches clips the corner of a column.</summary>
public sealed partial class CornerCrashChecker : Component
{
    public const int NoCorner = -1;

    private const float AreaRefresh = 0.1f;
    private const float PauseAfterCrash = 0.3f;

    private static Dictionary<int, CornerCrashState>? perStateSetup;

    private MotionControl mc = null!;
    private CornerCrashState actualState = null!;
    private Setup actual = null!;
    private Transform? actualBone;
    private bool check = true;
    private int playerLevelOnStart;

    /// <summary>The column whose face rises nearest to the limb.</summary>
    public int stepUp { get; private set; } = NoCorner;

    /// <summary>The column whose far edge drops nearest to the limb.</summary>
    public int stepDown { get; private set; } = NoCorner;

    public bool crashUp { get; private set; }

    public bool crashDown { get; private set; }

    private int Side => actual.part is PointCollisionController.IKGoal.LeftFoot or PointCollisionController.IKGoal.LeftHand ? -1 : 1;

    public void reenable() => check = Enabled = true;

    public void resetCount() => crashUp = crashDown = false;

    public void updatePlayerLevel() => playerLevelOnStart = mc.floor;

    protected override void OnCreate()
    {
        mc = Require<MotionControl>();
        perStateSetup ??= LoadTable();
        var hub = LevelOperations.Instance;
        hub.subscribe<PlayerStateChange>(entered => changeState(entered.hash), Object);
        hub.subscribe<PlayerStartTransition>(OnTransitionStart, Object);
        CallRepeating(FindCorners, AreaRefresh, AreaRefresh);
    }

    protected override void OnUpdate()
    {
        // No state has been entered yet, so the record and set-up are not there to read either.
        if (actualBone is null) return;
        if (!check || (actualState.disableUp && actualState.disableDown) || PlayedOfState() <= actualState.minTime)
        {
            // Also reached during the pause after a crash, so a signal is cleared again by the
            // next update.
            mc.mp.SetInteger(mc.mp.cornerCrash, 0);
            mc.mp.SetInteger(mc.mp.cornerFall, 0);
            return;
        }

        crashUp = Clips(stepUp, actual.checkAreaUp, face: 1);
        // A rising corner wins, so the two flags are never set together.
        crashDown = !crashUp && Clips(stepDown, actual.checkAreaDown, face: -1);
        if (!crashUp && !crashDown) return;
        check = false;
        CallLater(reenable, PauseAfterCrash);
        mc.mp.SetInteger(crashUp ? mc.mp.cornerCrash : mc.mp.cornerFall, Side);
    }

    private static Dictionary<int, CornerCrashState> LoadTable()
    {
        Dictionary<int, CornerCrashState> byHash = [];
        foreach (var record in JSONBaseManager.getDatabase<CornerCrashState>().data.Values)
        {
            // On a shared hash the first record stays in force and the later one is only logged.
            if (!byHash.TryAdd(record.hash, record)) OLogger.LogError($"already contains {record.state}");
        }

        return byHash;
    }

    // The record in force is the target's from the start of a blend, so the time must be too.
    private float PlayedOfState() => (mc.animator.IsInTransition ? mc.animator.Next : mc.animator.Current).NormalisedTime;

    private void OnTransitionStart(PlayerStartTransition transition)
    {
        updatePlayerLevel();
        changeState(transition.hash);
    }

    private void changeState(int hash)
    {
        // Record 0 hashes to 0 and must exist with a set-up, since every state without its own
        // falls back on it.
        var fallback = perStateSetup![0];
        actualState = perStateSetup.GetValueOrDefault(hash, fallback);
        if (actualState is { overwriteDefault: true, setup: null }) OLogger.LogErrorFormat("setup of state {0} is null", actualState.state);
        // Without overwriteDefault only the limb and areas come from record 0; times, switches and
        // rows are still the state's own.
        actual = (actualState.overwriteDefault ? actualState.setup : null) ?? fallback.setup!;
        actualBone = mc.animator.GetBone(PointCollisionController.IKConverter.toBodyBone(actual.part));
        Enabled = true;
    }

    private void FindCorners()
    {
        if (actualBone is null || !mc.correctAngle) return;
        var (rows, angle) = (mc.terrain.predictedTerrain, getPositionAngle(actualBone.Position));
        var step = getStep(angle);
        var (behind, ahead) = (normalizeStep(step - (int)mc.direction), normalizeStep(step + (int)mc.direction));
        // The higher the runner, the longer the corner behind him counts: 0.3 into a column gives
        // 3 on the ground, but 0.3 at a distance of 0.9. The added 0.1 keeps the divisor above
        // zero on the ground.
        var justEntered = getStepPosition(angle, mc.directionAngle) / (mc.distanceToGround + 0.1f) < 0.5f;

        // With rows 2, 3, 4 from behind to ahead both corners rise, and justEntered picks the
        // current column over the next. Level rows give NoCorner.
        stepUp = Choose(rows[behind] < rows[step], step, rows[step] < rows[ahead], ahead);
        // A drop belongs to the higher column before it, hence behind and step here instead of
        // step and ahead.
        stepDown = Choose(rows[behind] > rows[step], behind, rows[step] > rows[ahead], step);

        int Choose(bool isBehind, int cornerBehind, bool isAhead, int cornerAhead) =>
            isBehind && (!isAhead || justEntered) ? cornerBehind : isAhead ? cornerAhead : NoCorner;
    }

    /// <param name="face">1 for the column's side towards the runner, -1 for the far one.</param>
    private bool Clips(int column, Rect area, int face)
    {
        if (column == NoCorner) return false;
        var (row, limb) = (mc.terrain.predictedTerrain[column], actualBone!.Position);
        // With the move begun on floor 5, a column of 6 rows counts only if 1 is listed.
        if (actualState.onlyForLevel.Length > 0 && !actualState.onlyForLevel.Contains(row - playerLevelOnStart)) return false;
        var fromCenter = Scalar.DeltaAngle(getPositionAngle(column), getPositionAngle(limb)) * angleToLength * (int)mc.direction * face;
        // Half a column is taken off to measure from the side, not the centre: a limb 0.7 out and
        // at height 3.1 over row 3 is tested at (0.2, 0.1).
        return area.Contains(new Vector2(fromCenter - 0.5f, limb.Y - row));
    }
}
