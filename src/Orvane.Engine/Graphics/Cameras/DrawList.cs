using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>One draw call. <paramref name="Order"/> is the queue, then the distance, then the order of arrival.</summary>
public readonly record struct DrawItem(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 MeshToWorld, (int, float, int) Order);

/// <summary>What one camera sees, in drawing order. Both go by a mesh's bounds, as its pivot may be far from it.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Tells the camera's object that it is about to draw, then gathers what it sees.</summary>
    public void Collect(Camera camera)
    {
        var components = camera.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].RaisePreRender();
        }

        items.Clear();
        var frustum = new Frustum(camera.View * camera.Projection);
        foreach (var renderer in World.Current.Graphics.Renderers)
        {
            if (camera.CullingMask.Contains(renderer.Object.Layer) && renderer.MeshFor(camera).OrNull() is { } mesh)
                Add(renderer, mesh, camera, frustum);
        }

        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static float Distance(Camera camera, Vector3 point) => camera.TransparencySortMode switch
    {
        TransparencySortMode.Orthographic => Vector3.Dot(point, camera.Transform.Forward),
        TransparencySortMode.CustomAxis => Vector3.Dot(point, camera.SortAxis),
        _ => Vector3.DistanceSquared(point, camera.Transform.Position),
    };

    private void Add(Renderer renderer, Mesh mesh, Camera camera, in Frustum frustum)
    {
        var toWorld = renderer.MeshToWorld;
        var bounds = mesh.Bounds.Transformed(toWorld);
        if (!frustum.Touches(bounds)) return;
        renderer.SeenInFrame = Time.Frame;
        var distance = Distance(camera, bounds.Center);
        for (var i = 0; i < renderer.SharedMaterials.Length; i++)
        {
            var subMesh = Math.Min(i, mesh.SubMeshCount - 1);
            if (renderer.SharedMaterials[i].OrNull() is { } material && !mesh.GetTriangles(subMesh).IsEmpty)
            {
                var order = (material.Queue, material.Queue > RenderQueue.Sky ? -distance : distance, items.Count);
                items.Add(new DrawItem(mesh, subMesh, material, toWorld, order));
            }
        }
    }
}
