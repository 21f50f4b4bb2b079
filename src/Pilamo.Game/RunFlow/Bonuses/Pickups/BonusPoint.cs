namespace Pilamo.Bonusator;

/// <summary>A pickup shown by an animator, whose "destroy" and "used" states must switch it off in the end.</summary>
public sealed class BonusPoint : AbstractBonusPoint
{
    public Animator animator = null!;

    protected override void AfterSpawn() => animator.SetTrigger("spawn");

    protected override void AfterDestroy() => animator.SetTrigger("destroy");

    protected override void AfterUsed() => animator.SetTrigger("used");
}
