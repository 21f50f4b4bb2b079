using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>The running colliders, in the order in which they were switched on.</summary>
internal sealed class ColliderSet
{
    private readonly List<TrackedCollider> colliders = [];
    private long nextId;

    /// <summary>Free of retired colliders only right after <see cref="Observe"/>.</summary>
    public ReadOnlySpan<TrackedCollider> All => CollectionsMarshal.AsSpan(colliders);

    public TrackedCollider Add(Collider collider)
    {
        // Without steps nothing else would clear them out.
        if (colliders.Count == colliders.Capacity) DropRetired();
        var tracked = new TrackedCollider(collider, nextId++);
        colliders.Add(tracked);
        return tracked;
    }

    public void Observe()
    {
        DropRetired();
        foreach (var tracked in All) tracked.Observe();
    }

    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        foreach (var tracked in All)
        {
            var collider = tracked.Collider;
            if (!tracked.IsRetired
                && mask.Contains(collider.Object.Layer)
                && MayHit(ray, collider.Bounds)
                && collider.Raycast(ray, out var distance, out var normal)
                && distance <= maxDistance)
            {
                maxDistance = distance;
                hit = new RayHit(collider, ray.At(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    private void DropRetired() => colliders.RemoveAll(static tracked => tracked.IsRetired);

    // Tests against the ball around the bounds.
    private static bool MayHit(Ray ray, Bounds bounds)
    {
        var offset = bounds.Center - ray.Origin;
        var nearest = ray.Direction * MathF.Max(0f, Vector3.Dot(offset, ray.Direction));
        return Vector3.DistanceSquared(nearest, offset) <= bounds.Extents.LengthSquared();
    }
}
