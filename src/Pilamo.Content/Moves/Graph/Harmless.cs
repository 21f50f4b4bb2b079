namespace Pilamo.Content;

/// <summary>While its state lasts the figure's body touches nothing, so a guard who has missed can be run over.</summary>
internal sealed class Harmless : StateBehaviour
{
    public static void SetTouching(Animator figure, bool touching)
    {
        foreach (var bone in Ragdoll.Bones) figure.GetBone(bone).Require<Collider>().Enabled = touching;
    }

    protected override void OnEnter(Animator animator, StateInfo state) => SetTouching(animator, false);

    protected override void OnExit(Animator animator, StateInfo state) => SetTouching(animator, true);
}
