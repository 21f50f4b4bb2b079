namespace Pilamo;

/// <summary>Tells the menu figure's animator how long he has stood about, rolls dice for it, and reports a purchase.</summary>
public sealed class MenuAnimatorParameterProvider : Component
{
    public const float RandomRange = 10;

    public string idleName = "idle";
    public string randomName = "random";
    public string dealTriggerName = "deal";

    /// <summary>Seconds.</summary>
    public float randomUpdateEvery = 0.3f;

    /// <summary>The floats are written only while the animator runs this.</summary>
    public AnimatorController controllerToProvide = null!;

    private float idleTime;
    private float toNextRandom;
    private Animator animator = null!;

    public static MenuAnimatorParameterProvider? instance { get => field.OrNull(); private set; }

    public void Deal() => animator.SetTrigger(dealTriggerName);

    public void ResetIdleTime() => idleTime = 0;

    protected override void OnCreate()
    {
        instance = this;
        animator = Require<Animator>();
    }

    protected override void OnUpdate()
    {
        idleTime += Time.Delta;
        if (animator.Controller != controllerToProvide) return;

        animator.SetFloat(idleName, idleTime);
        toNextRandom += Time.Delta;
        if (toNextRandom <= randomUpdateEvery) return;

        animator.SetFloat(randomName, RandomRange * Chance.Value);
        toNextRandom = 0;
    }
}
