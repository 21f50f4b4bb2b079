namespace Pilamo;

/// <summary>For trying out IK: puts the right hand on an object.</summary>
public sealed class IKCtrl : Component
{
    public bool ikActive;
    public float goal = 1;
    public Transform? rightHandObj;

    protected override void OnAnimatorIK(int layer)
    {
        if (ikActive && rightHandObj.IsAlive()) Require<Animator>().Goal(Limb.RightHand) = new(rightHandObj.Position, goal, rightHandObj.Rotation, goal);
    }
}
