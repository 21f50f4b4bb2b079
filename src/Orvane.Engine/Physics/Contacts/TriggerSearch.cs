/*
 * Carries over last step's overlaps between unchanged colliders, then tests each changed collider
 * against the rest and records hits in the contact book. It reads the change flags, reach and way
 * back that TrackedCollider.Observe sets, so that must run first.
 */
namespace Orvane.Engine;

/// <summary>Finds the trigger overlaps of one step. Only colliders that changed are tested.</summary>
internal sealed class TriggerSearch(LayerMatrix layers, ContactBook contacts)
{
    public void Run(ReadOnlySpan<TrackedCollider> colliders)
    {
        contacts.KeepUnchangedOverlaps();
        foreach (var changed in colliders)
        {
            if (changed.HasChanged) TestAgainst(changed, colliders);
        }
    }

    private void TestAgainst(TrackedCollider changed, ReadOnlySpan<TrackedCollider> colliders)
    {
        var reach = changed.Reach;
        foreach (var other in colliders)
        {
            // With ids 3 and 5 both changed, only 3's pass tests the pair. The equality also skips
            // the collider itself.
            var isTestedFromOtherSide = other.HasChanged && other.Id <= changed.Id;
            if (isTestedFromOtherSide || !reach.Intersects(other.Reach) || !CanTrigger(changed, other)) continue;

            var contact = Contact.Between(changed, other, isSolid: false);
            if (Touches(contact)) contacts.Add(contact);
        }
    }

    private bool CanTrigger(TrackedCollider one, TrackedCollider other) =>
        (one.Collider.IsTrigger || other.Collider.IsTrigger)
        && layers.Touch(one.Layer, other.Layer)
        && (one.Collider is not MeshCollider || other.Collider is not MeshCollider)
        && one.Collider.Object != other.Collider.Object
        && (one.Body is null || one.Body != other.Body);

    private bool Touches(Contact contact)
    {
        // A mesh must be the target, as its own Shape is merely a box; CanTrigger has ruled out
        // two meshes.
        var (probe, target) = contact.First.Collider is MeshCollider ? (contact.Second, contact.First) : (contact.First, contact.Second);
        var shape = probe.Collider.Shape;

        // The way here matters only for a meeting; a parting is told by where the two are now.
        if (probe.HasTravelled && target.HasTravelled && !contacts.WasTouching(contact))
        {
            // Motion relative to the target: ways back of -3 and -1 sweep the probe by -2.
            shape = shape with { Sweep = probe.WayBack - target.WayBack };
        }

        return target.Collider.Overlaps(shape);
    }
}
