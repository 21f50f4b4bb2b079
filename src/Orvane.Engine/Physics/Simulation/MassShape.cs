using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>How a body's mass is spread: evenly through the box around its colliders, in its own space.</summary>
internal readonly record struct MassShape(Bounds Box)
{
    /// <summary>A thin limb spins about its length too easily for joints to hold it calmly.</summary>
    private const float SmallestInertiaShare = 0.5f;

    private const float SmallestInertia = 1e-3f;

    public Vector3 Center => Box.Center;

    public static MassShape Of(RigidBody body, ReadOnlySpan<TrackedCollider> colliders)
    {
        var pose = Pose.Of(body.Transform);
        Bounds? box = null;
        foreach (var collider in colliders)
        {
            if (collider.Body == body)
            {
                var part = collider.Collider.Shape.RelativeTo(pose).Bounds;
                box = box?.Including(part) ?? part;
            }
        }

        return new MassShape(box ?? Bounds.Around(Vector3.Zero, Vector3.One));
    }

    public JSymmetricMatrix Inertia(float mass)
    {
        var squares = Box.Size * Box.Size;
        var moments = (new Vector3(Vector3.Sum(squares)) - squares) / 12f;
        var floor = MathF.Max(moments.X, MathF.Max(moments.Y, moments.Z)) * SmallestInertiaShare;
        moments = Vector3.Max(moments, new Vector3(MathF.Max(floor, SmallestInertia))) * mass;
        return new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
    }
}
