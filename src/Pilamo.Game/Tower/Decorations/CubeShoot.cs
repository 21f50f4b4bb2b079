using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Has the chaser reach out and shoot a falling piece that touches this trigger, one piece at a time.</summary>
/// <remarks>
/// Pieces are pooled, so the one aimed at is known by its spawn: a piece that has landed, burst or come back as another
/// spawn by the time of the shot is left alone.
/// </remarks>
public sealed class CubeShoot : Component
{
    /// <summary>Inside a cube, from its face: the hand stops at its middle, on the circle that the runners follow.</summary>
    private const float HalfCube = 0.5f;

    /// <summary>The hand that shoots.</summary>
    public Limb ikGoal = Limb.LeftHand;

    /// <summary>The seconds that raising the hand takes, and lowering it.</summary>
    public float speed;
    public SceneEvent onShoot = new();
    public Animator ikAnimator = null!;
    public SimpleAI policeAi = null!;

    private PartHandler? target;
    private int targetSpawn;

    /// <summary>From the contact until the hand is down again.</summary>
    public bool IsShooting { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsShooting || policeAi.smashed || !GlobalSettings.Instance.fallingCubeLayer.Contains(other.Object.Layer)) return;

        // The piece's own collider, or one of the boxes that it has borrowed.
        if ((other.Get<PartHandler>() ?? other.Transform.Parent?.Get<PartHandler>()) is not { } piece || !IsFalling(piece)) return;

        (target, targetSpawn, IsShooting) = (piece, piece.SpawnNumber, true);
        policeAi.ikPosition = NearestCube(piece);
        ref var goal = ref ikAnimator.Goal(ikGoal);
        goal = goal with { Position = policeAi.ikPosition, Rotation = Quaternion.LookRotation(policeAi.ikPosition) };
        MoveHand(step => Aim(step.progress), Shoot);
    }

    // Put away with the guard, he starts afresh when he comes back; the hand's animation may run on, and is ignored.
    protected override void OnDisable()
    {
        if (!IsShooting) return;
        policeAi.leftHandIk = 0;
        (target, IsShooting) = (null, false);
    }

    private void Aim(float reach)
    {
        if (!IsShooting) return;
        policeAi.leftHandIk = reach;
        if (target is { } piece && IsStillTarget(piece)) policeAi.ikPosition = NearestCube(piece);
    }

    private void Shoot()
    {
        if (!IsShooting) return;
        if (!policeAi.smashed)
        {
            onShoot.Invoke();
            if (target is { } piece && IsStillTarget(piece)) piece.delete();
        }

        target = null;
        MoveHand(step => policeAi.leftHandIk = 1 - step.progress, () => IsShooting = false);
    }

    private static bool IsFalling(PartHandler piece) => piece.Object.Active && !piece.IsDeleted && !piece.passed && !piece.stay;

    private bool IsStillTarget(PartHandler piece) => piece.SpawnNumber == targetSpawn && IsFalling(piece);

    /// <summary>The middle of the piece's cube nearest to this trigger.</summary>
    private Vector3 NearestCube(PartHandler piece)
    {
        var centre = Transform.Position;
        var (nearest, distance) = (centre, float.MaxValue);
        for (var column = piece.position; column < piece.position + piece.Width; column++)
        {
            var (bottom, top) = (piece.getStartEnd(column).X + HalfCube, piece.getStartEnd(column).Y - HalfCube);
            var cube = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), Math.Clamp(centre.Y, bottom, Math.Max(bottom, top)));
            var apart = Vector3.DistanceSquared(cube, centre);
            if (apart < distance) (nearest, distance) = (cube, apart);
        }

        return nearest;
    }

    private void MoveHand(Action<Data> step, Action done) =>
        ValAnimator.GetDefault().addAnimation(Transform, step, speed, done, actionTimeNormalised: 1, timeType: ValueAnimator.TimeType.GameTime);
}
