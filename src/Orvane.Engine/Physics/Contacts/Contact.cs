/*
 * Pairs two colliders in order of id, so that either order of discovery gives an equal contact.
 * ContactBook's sorted lists and binary searches depend on that and on CompareTo.
 */
namespace Orvane.Engine;

/// <summary>Two colliders that touch, the older one first.</summary>
internal readonly record struct Contact(TrackedCollider First, TrackedCollider Second, bool IsSolid) : IComparable<Contact>
{
    public bool IsRetired => First.IsRetired || Second.IsRetired;

    public static Contact Between(TrackedCollider one, TrackedCollider other, bool isSolid) =>
        one.Id < other.Id ? new Contact(one, other, isSolid) : new Contact(other, one, isSolid);

    public int CompareTo(Contact other) => (First.Id, Second.Id, IsSolid).CompareTo((other.First.Id, other.Second.Id, other.IsSolid));
}
