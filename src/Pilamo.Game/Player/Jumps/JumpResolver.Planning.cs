using static Pilamo.CollisionResolver;

namespace Pilamo;

public sealed partial class JumpResolver
{
    private const int HazardSight = 4;

    /// <summary>With more level floor than this ahead, a jump is just a hop.</summary>
    private const float OpenFloor = 5;

    /// <summary>From this length on a jump is worth a sprint, given as many columns of run-up.</summary>
    private const int SprintsFrom = 3;

    private const float StandingStartSpeed = 2;

    /// <summary>Rows relative to the runner's floor, by columns ahead.</summary>
    private int[] Rows => terrain.localPredictedTerrain;

    /// <summary>False leaves the stroke to the animator.</summary>
    public bool resolveJump(bool forceResolve)
    {
        if (!mc.isInWalkRun() && !forceResolve)
        {
            Begin(JumpType.waitingForResolve);
            OLogger.Log<JumpResolver>("JUMP: waiting for walkrun to resolve jump");
            Enabled = true;
            return false;
        }

        var hole = NearHazard();
        if (hole is null && terrain.distanceEdge > OpenFloor)
        {
            Hop();
            return true;
        }

        if ((hole ?? FirstHole()) is not { } found) return false;
        Plan(found);
        return true;
    }

    private bool IsHazard(int ahead) => terrain.terrainGenerator.dangerousArea[mc.StepAhead(ahead)];

    private void Hop()
    {
        OLogger.Log<JumpResolver>("JUMP: imediate jump 1");
        Begin(JumpType.noJump);
        mc.mp.SetInteger(mc.mp.jumpState, (int)JumpType.disabled);
        TakeOff(1);
    }

    private Hole? NearHazard()
    {
        for (var start = 1; start <= HazardSight; start++)
        {
            if (!IsHazard(start)) continue;
            var end = start + 1;
            while (end <= HazardSight && IsHazard(end)) end++;
            var landing = end <= HazardSight ? end : start + 2;
            return new Hole(start, end - start + 1, Rows[landing], IsHazardous: true);
        }

        return null;
    }

    /// <summary>The first hole worth a planned jump, unless a wall or a single gap onto another row comes before it.</summary>
    private Hole? FirstHole()
    {
        var (start, width, hazardous) = (0, 0, false);
        for (var ahead = 0; ahead < Rows.Length; ahead++)
        {
            var row = Rows[ahead];
            if (width == 0 && row > 0) return null;
            if (row < 0 || IsHazard(ahead))
            {
                if (width++ == 0) start = ahead;
                hazardous |= IsHazard(ahead);
                continue;
            }

            // A step right behind the landing is taken in the same jump.
            var stepFollows = row == 0 && Rows[(ahead + 1) % Rows.Length] == 1;
            if (width is 1 or 2 && stepFollows) return new Hole(start, width + 1, 1, hazardous);
            if (width >= 2) return new Hole(start, width, row, hazardous);
            if (width == 1 && row != 0) return null;
            width = 0;
        }

        return width >= 2 ? new Hole(start, width, 0, hazardous) : null;
    }

    private void Plan(Hole hole)
    {
        var backwards = lengthToAngle * (int)mc.direction;
        var startAngle = getPositionAngle(terrain.playerPos + (int)mc.direction * hole.Start) + ((hole.IsHazardous ? 1 : 0.5f) - startPointForMatch) * backwards;
        var endAngle = startAngle - (hole.Length + endPointForMatch - startPointForMatch) * backwards;

        var planned = Begin(JumpType.waiting);
        (planned.length, planned.destinationHeight) = (hole.Length, hole.Destination);
        planned.startAngle = normalizeAngle(startAngle);
        planned.startAngleMax = normalizeAngle(startAngle + startPointForMatch * backwards);
        planned.endAngle = normalizeAngle(endAngle);
        OLogger.LogFormat<JumpResolver>("JUMP: adding waiting jump {0}", hole.Length);
        Enabled = true;
        OnUpdate();

        modifyResolvePoint = hole is { Destination: <= 1, Length: <= LongestAtRun } && mc.isPlayer;
        if (modifyResolvePoint) mc.level.gesturator?.checkPositions[1].step = getStep(endAngle);
        if (mc.speed == 0 && terrain.distanceEdge < 1) mc.speed = StandingStartSpeed;
        if (hole.Length < SprintsFrom)
            mc.speedBoost = false;
        else if (terrain.distanceEdge > SprintsFrom)
            mc.speedBoost = true;
    }

    /// <param name="Start">Columns from the runner to its first column.</param>
    /// <param name="Destination">The landing row, relative to the runner's floor.</param>
    private readonly record struct Hole(int Start, int Length, int Destination, bool IsHazardous);
}
