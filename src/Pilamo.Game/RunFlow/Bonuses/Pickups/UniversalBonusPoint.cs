/*
 * Plays the pickup's looks as value animations on its own transform. AfterSpawn grows the size
 * from 0 to 1; AfterDestroy, and AfterUsed when there is a destination, go through Vanish, which
 * switches the object off once its animation is done. Until then CanBeSpawned of the base class
 * refuses to place it again. SetSize passes each size to the transform and, if one is set, to the
 * material.
 */
using Pilamo.OrvaneLogger;
using Pilamo.ValueAnimator;

namespace Pilamo.Bonusator;

/// <summary>A pickup that grows in its place, shrinks when destroyed, and hops to the runner when collected.</summary>
public class UniversalBonusPoint : AbstractBonusPoint
{
    private const float ShortestGrowth = 0.01f;

    private static readonly ShaderProperty ScaleX = "_ScaleX";
    private static readonly ShaderProperty ScaleY = "_ScaleY";

    /// <summary>Seconds to grow and to shrink.</summary>
    public float scaleShowSpeed = 0.4f;

    /// <summary>Seconds of the flight to the runner.</summary>
    public float toDestinationSpeed = 0.4f;
    public float jumpHeight = 1;
    public SceneEvent onSpawn = new();
    public SceneEvent onDestroy = new();
    public SceneEvent onUsed = new();

    /// <summary>For a shader that sizes its own shape: it is told the pickup's size times <see cref="sphereSize"/>.</summary>
    public Material? materialToScale;
    public float sphereSize = 1.2f;

    private Transform? destination;

    protected override void OnStart() => destination = Scenes.Find<UsedBonusDestination>()?.Transform;

    protected override void AfterSpawn()
    {
        // Below 0.01 seconds the pickup gets its full size at once without an animation; the
        // default 0.4 starts from 0.
        var growsAtOnce = scaleShowSpeed < ShortestGrowth;
        SetSize(growsAtOnce ? 1 : 0);
        if (!growsAtOnce) ValAnimator.GetDefault().addAnimation(Transform, step => SetSize(step.progress), scaleShowSpeed, curve: AnimatorCurve.EaseIn);
        onSpawn.Invoke();
    }

    protected override void AfterDestroy()
    {
        Vanish(scaleShowSpeed, step => SetSize(1 - step.progress));
        onDestroy.Invoke();
    }

    protected override void AfterUsed()
    {
        if (destination.IsAlive()) FlyTo(destination);
        else OLogger.Log("#bonus# destination not found");
        onUsed.Invoke();
    }

    private void FlyTo(Transform target)
    {
        OLogger.Log("#bonus# start animation to hand");
        var start = Transform.Position;
        Vanish(toDestinationSpeed, step =>
        {
            // The target's position is read anew at each step, so a moving runner is still
            // reached. Half-way the sine is 1 and adds the full jumpHeight; at both ends it is 0.
            Transform.Position = Vector3.Lerp(start, target.Position, step.progress) + float.SinPi(step.progress) * jumpHeight * Vector3.UnitY;
            SetSize(1 - step.progress);
        });
    }

    private void Vanish(float seconds, Action<Data> step) => ValAnimator.GetDefault().addAnimation(
        Transform, step, seconds, () => Object.Active = false, actionTimeNormalised: 1, AnimatorCurve.SmoothestEaseInOut);

    private void SetSize(float size)
    {
        Transform.LocalScale = new Vector3(size);
        // At half size with the default sphereSize of 1.2, the shader gets 0.6.
        materialToScale?.SetFloat(ScaleX, size * sphereSize);
        materialToScale?.SetFloat(ScaleY, size * sphereSize);
    }
}
