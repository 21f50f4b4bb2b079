/*
 * Scatters objects through a box on show, then keeps them flying along their own axes on changing
 * headings. OnUpdate turns and moves each object towards its entry in targetRotation, and
 * SteerInTurn then renews one entry at a time. A hide only sets ending: goals switch to the end
 * box, objects vanish on reaching it, and the swarm turns itself off after the last.
 */
namespace Pilamo;

/// <summary>A swarm that wanders about in a box, and leaves through another when hidden. All boxes are relative to its position.</summary>
public sealed class RandomMovement : ScenePart
{
    public Transform[] objects = [];

    /// <summary>Units a second, along each object's own axes.</summary>
    public Vector3 localSpeed;

    /// <summary>The smoothing time of a turn, in seconds.</summary>
    public float rotationSpeed;

    /// <summary>Seconds in which every object gets one new direction.</summary>
    public float pauseBetweenDirectionChange = 0.5f;
    public Vector3 maxDistanceFromCenter;
    public Bounds spawnArea;
    public Bounds endArea;

    private Vector3[] velocities = [];
    private Vector3[] targetRotation = [];
    private int nextIndex;
    private float toNext;
    private bool ending;

    public override void show()
    {
        if (Object.Active)
        {
            OLogger.LogWarningFormat("You are trying to enable already enabled movement {0}.", Name);
            return;
        }

        // A hide while the swarm is off leaves this set, and the objects would then head straight
        // for the end box.
        ending = false;
        foreach (var member in objects)
        {
            member.Position = Transform.Position + Chance.Range(spawnArea.Min, spawnArea.Max);
            member.Object.Active = true;
        }

        Object.Active = true;
    }

    public override void hide() => ending = true;

    protected override void OnStart()
    {
        // Both arrays are indexed like objects, so that array must not grow after this point.
        velocities = new Vector3[objects.Length];
        targetRotation = new Vector3[objects.Length];
        for (var i = 0; i < objects.Length; i++) ChooseDirection(i);
    }

    protected override void OnUpdate()
    {
        if (Scalar.Approximately(Time.Scale, 0)) return;

        var anyMoved = false;
        for (var i = 0; i < objects.Length; i++)
        {
            var hasLeft = ending && (Time.Delta == 0 || endArea.Contains(objects[i].Position - Transform.Position));
            if (hasLeft)
                objects[i].Object.Active = false;
            else
                Move(i);

            anyMoved |= !hasLeft;
        }

        // Nothing moved in this pass, so all have left; an empty swarm ends on its first update
        // after a hide.
        if (ending && !anyMoved) Object.Active = ending = false;
        SteerInTurn();
    }

    /// <summary>
    /// DeltaAngle picks the short way round: from 350 to 10 it gives 20, so the damping aims at
    /// 370, not back down to 10.
    /// </summary>
    private static float Turned(float angle, float target, ref float velocity, float smoothTime) =>
        Scalar.SmoothDamp(angle, angle + Scalar.DeltaAngle(angle, target), ref velocity, smoothTime, Time.Delta);

    private void Move(int index)
    {
        var member = objects[index];
        var (angles, target) = (member.Euler, targetRotation[index]);
        ref var velocity = ref velocities[index];
        member.Euler = new Vector3(
            Turned(angles.X, target.X, ref velocity.X, rotationSpeed),
            Turned(angles.Y, target.Y, ref velocity.Y, rotationSpeed),
            Turned(angles.Z, target.Z, ref velocity.Z, rotationSpeed));
        member.Position += member.Rotation * localSpeed * (ending ? TimeScaler.enviromentDeltaTime : Time.Delta);
    }

    private void SteerInTurn()
    {
        if (toNext <= 0 && objects.Length > 0)
        {
            nextIndex = (nextIndex + 1) % objects.Length;
            // Ten objects and 0.5 seconds give one choice every 0.05 seconds. At most one is made
            // per frame, so longer frames stretch the round.
            toNext = pauseBetweenDirectionChange / objects.Length;
            ChooseDirection(nextIndex);
        }

        toNext -= TimeScaler.enviromentDeltaTime;
    }

    private void ChooseDirection(int index)
    {
        var offset = objects[index].Position - Transform.Position;
        var course = (ending ? Vector3.Clamp(offset, endArea.Min, endArea.Max) : WanderGoal(offset)) - offset;
        // Clamping yields the nearest point of the end box, so an object already inside gets a
        // zero course, which has no direction; its old target stays.
        if (course != Vector3.Zero) targetRotation[index] = Quaternion.LookRotation(course).EulerAngles;
    }

    /// <summary>Anywhere in the box, but its middle on each axis along which the object has strayed.</summary>
    private Vector3 WanderGoal(Vector3 offset)
    {
        var goal = Chance.Range(-maxDistanceFromCenter, maxDistanceFromCenter);
        for (var axis = 0; axis < 3; axis++)
        {
            // With a limit of 5 and an offset of 7, the goal is 0 and the course -7, which leads
            // back in.
            if (Math.Abs(offset[axis]) > maxDistanceFromCenter[axis]) goal[axis] = 0;
        }

        return goal;
    }
}
