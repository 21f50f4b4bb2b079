using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Has the chaser raise a hand and shoot the falling pieces that touch this trigger.</summary>
public sealed class CubeShoot : Component
{
    /// <summary>The seconds that raising the hand takes, and lowering it.</summary>
    public float speed;
    public SceneEvent onShoot = new();
    public SimpleAI policeAi = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GlobalSettings.Instance.fallingCubeLayer.Contains(other.Object.Layer)) return;
        policeAi.ikPosition = other.Transform.Position;
        MoveHand(step => Aim(other, step.progress), () => Shoot(other));
    }

    private void Aim(Collider cube, float reach)
    {
        policeAi.leftHandIk = reach;
        if (cube.IsAlive()) policeAi.ikPosition = cube.Transform.Position;
    }

    private void Shoot(Collider cube)
    {
        onShoot.Invoke();
        if (cube.IsAlive()) (cube.Get<PartHandler>() ?? cube.Transform.Parent?.Get<PartHandler>())?.delete();
        MoveHand(step => policeAi.leftHandIk = 1 - step.progress);
    }

    private void MoveHand(Action<Data> step, Action? done = null) =>
        ValAnimator.GetDefault().addAnimation(Transform, step, speed, done, actionTimeNormalised: 1, timeType: ValueAnimator.TimeType.GameTime);
}
