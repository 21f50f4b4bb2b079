using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>A box, ball or capsule as the solver takes it, in the space of its body.</summary>
internal sealed class ConvexShape(Convex shape) : RigidBodyShape
{
    public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
