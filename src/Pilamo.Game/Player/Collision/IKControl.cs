/*
 * Blends hands and feet from their animated pose towards the collision-corrected points, once per
 * animator IK pass on layer 0. Each limb's set-up keeps its own eased position and weight between
 * passes, so a pin fades in and out rather than snapping. The point, the enable flag and the
 * wanted weight must be set before the pass runs.
 */
namespace Pilamo;

/// <summary>Pins limbs to the places that the cubes pushed their points to. A limb is pinned once its set-up is enabled and given a point.</summary>
public sealed class IKControl : Component
{
    public bool ikActive;
    public float _ikLerpSpeed = 1;

    public IKSetup leftFoot = new(Limb.LeftFoot);
    public IKSetup leftHand = new(Limb.LeftHand);
    public IKSetup rightFoot = new(Limb.RightFoot);
    public IKSetup rightHand = new(Limb.RightHand);

    private MotionControl mc = null!;

    protected override void OnCreate() => mc = Require<MotionControl>();

    protected override void OnAnimatorIK(int layer)
    {
        if (layer != 0 || !ikActive) return;
        // Zeroes only the wanted weight, after it was fed and before the loop reads it, so the
        // feet ease out of their pins.
        if (mc.isInWalkRun() && mc.realSpeed > 0.01f && mc.speed > 1) leftFoot.positionWeight = rightFoot.positionWeight = 0;
        foreach (var limb in (ReadOnlySpan<IKSetup>)[leftFoot, rightFoot, leftHand, rightHand])
        {
            if (limb.enable) limb.process(mc, _ikLerpSpeed * Time.Delta);
        }
    }

    /// <summary>The pin of one limb.</summary>
    public sealed class IKSetup(Limb goal)
    {
        private const float WeightRate = 0.2f;
        private const int FramesToForget = 2;

        public bool enable;
        public PointCollisionController.Point? point;
        public float positionWeight;

        private float lastPositionWeight;
        private Vector3 lastPosition;
        private int lastUpdate;

        public void forceDisable() => enable = false;

        internal void process(MotionControl mc, float lerpK)
        {
            if (lastPositionWeight < 0.01f && positionWeight < 0.1f) return;

            var bone = mc.animator.GetBone(goal.End);
            // The bone gets the point's offset, not its position, as the two need not coincide;
            // without a point the offset is zero.
            var pinned = bone.Position + (point?.lastData.correctedPosition - point?.point.Position ?? Vector3.Zero);
            // After a gap of more than two frames the old position is stale, so easing restarts at
            // the pin.
            if (lastUpdate < Time.Frame - FramesToForget) lastPosition = pinned;
            lastUpdate = Time.Frame;

            if (point is not { lastData.corrected: true }) (point, positionWeight) = (null, 0);
            lastPosition = point is null ? Vector3.MoveTowards(lastPosition, bone.Position, lerpK) : Vector3.MoveTowards(lastPosition, pinned, 1);
            if (mc.correctAngle) mc.animator.Goal(goal) = new(lastPosition, SmoothedWeight(lerpK), bone.Rotation, SmoothedWeight(lerpK));
        }

        /// <summary>
        /// Each call advances the stored weight; a pass calls this twice, so with lerpK 0.02 it
        /// moves by up to 0.008.
        /// </summary>
        private float SmoothedWeight(float lerpK) => lastPositionWeight = Scalar.MoveTowards(lastPositionWeight, positionWeight, lerpK * WeightRate);
    }
}
