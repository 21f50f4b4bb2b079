namespace Orvane.Engine;

/// <summary>Where a wrist or ankle is wanted in the world, and how much, from 0 to 1.</summary>
public record struct IKGoal(Vector3 Position, float PositionWeight, Quaternion Rotation, float RotationWeight);

public sealed partial class Animator
{
    private const float WidestLook = 70;

    private readonly IKGoal[] goals = new IKGoal[Limbs.Count];
    private (Vector3 Position, float Weight) look;

    /// <summary>A limb's goal, to be written in the IK pass. It is met after that pass and lasts for the one frame.</summary>
    public ref IKGoal Goal(Limb limb) => ref goals[(int)limb];

    /// <summary>Turns the head towards a place in the world for this frame; to be called in the IK pass.</summary>
    public void LookAt(Vector3 position, float weight) => look = (position, weight);

    private void MeetGoals()
    {
        if (Skeleton is null) return;
        for (var limb = 0; limb < Limbs.Count; limb++) MeetGoal(Skeleton, (Limb)limb, goals[limb]);
        if (look.Weight > 0) TurnHead();
        Array.Clear(goals);
        look = default;
    }

    private void MeetGoal(Skeleton skeleton, Limb limb, in IKGoal goal)
    {
        var (upper, end) = (GetBone(limb.Upper), GetBone(limb.End));
        if (goal.PositionWeight > 0)
        {
            var wanted = Vector3.Mix(end.Position, goal.Position, goal.PositionWeight);
            (upper.Rotation, GetBone(limb.Lower).LocalRotation) = skeleton.Reach(limb, upper.Position, wanted, upper.Right);
        }

        if (goal.RotationWeight > 0) end.Rotation = Quaternion.Mix(end.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private void TurnHead()
    {
        var head = GetBone(HumanBone.Head);
        var towards = look.Position - head.Position;
        var share = look.Weight * Math.Min(1, WidestLook / Math.Max(1, Vector3.Angle(head.Forward, towards)));
        head.Rotation = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(head.Forward, towards), share) * head.Rotation;
    }
}
