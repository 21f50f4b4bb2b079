namespace Pilamo;

/// <summary>Turns some bones further, or to fixed angles, after every animation pass.</summary>
public sealed class BoneManipulator : Component
{
    public List<BoneManipulationSetup> manipulations = [];

    private Animator animator = null!;

    protected override void OnStart() => animator = Require<Animator>();

    protected override void OnLateUpdate()
    {
        if (!animator.IsRunning) return;
        foreach (var change in manipulations)
        {
            var bone = animator.GetBone(change.bone);
            if (change.mode == BoneManipulationSetup.Mode.Overwrite)
                bone.LocalEuler = change.angle;
            else
                bone.Rotate(change.angle);
        }
    }
}

/// <summary>What is done to one bone.</summary>
public sealed class BoneManipulationSetup
{
    public Vector3 angle;
    public Mode mode;
    public HumanBone bone;

    /// <summary>Whether the angle comes on top of the clip's or replaces it.</summary>
    public enum Mode
    {
        Add,
        Overwrite,
    }
}
