namespace Pilamo;

/// <summary>Hands each limb's pin the body point of that limb, weighted in while the cubes hold the point where it rests.</summary>
public sealed class PlantedLimbs : Component
{
    private IKControl? pins;
    private PointCollisionController? body;

    protected override void OnStart() => (pins, body) = (Get<IKControl>(), Get<PointCollisionController>());

    // After the body pass of this frame, which it reads, and before the pins, which it feeds.
    protected override void OnAnimatorIK(int layer)
    {
        if (layer != 0 || pins is null || body is null) return;
        foreach (var part in body.parts)
        {
            if (PinOf(pins, part.ik) is not { } pin) continue;
            (pin.enable, pin.point) = (true, part);
            pin.positionWeight = part.lastData.corrected ? 1 : 0;
        }
    }

    private static IKControl.IKSetup? PinOf(IKControl pins, PointCollisionController.IKGoal limb) => limb switch
    {
        PointCollisionController.IKGoal.LeftFoot => pins.leftFoot,
        PointCollisionController.IKGoal.LeftHand => pins.leftHand,
        PointCollisionController.IKGoal.RightFoot => pins.rightFoot,
        PointCollisionController.IKGoal.RightHand => pins.rightHand,
        _ => null,
    };
}
