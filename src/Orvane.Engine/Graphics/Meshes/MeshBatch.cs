/*
 * Merges the meshes of its member renderers into one world-space mesh when a camera asks: MeshFor
 * gathers a snapshot of the members, compares it with the one before and rebuilds only on a
 * difference.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Draws, in one call, the many small and seldom changing meshes whose renderers name it as their batch.</summary>
public sealed class MeshBatch : Renderer
{
    private readonly Mesh merged = new() { Name = "Batch" };
    private List<Member> members = [];
    private List<Member> previous = [];

    /// <summary>
    /// Merge has already put each vertex in world space, so a further transform would place it
    /// twice.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        (members, previous) = (previous, members);
        GatherMembers();
        // The swap above kept the last snapshot in previous; order counts, so reordered renderers
        // also cause a merge.
        if (!CollectionsMarshal.AsSpan(members).SequenceEqual(CollectionsMarshal.AsSpan(previous))) Merge();
        return merged;
    }

    protected override void OnDestroy() => merged.DestroyNow();

    private void GatherMembers()
    {
        members.Clear();
        foreach (var renderer in World.Current.Graphics.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { IsDestroyed: false } mesh } member && member.Batch == this)
                members.Add(new Member(mesh, mesh.Version, member.MeshToWorld));
        }
    }

    private void Merge()
    {
        merged.Clear();
        foreach (var member in members)
            merged.Append(member.Mesh, member.Placement);
    }

    /// <summary>
    /// Compared by value: a refilled mesh changes Version, a moved renderer changes Placement.
    /// </summary>
    private readonly record struct Member(Mesh Mesh, int Version, Matrix4x4 Placement);
}
