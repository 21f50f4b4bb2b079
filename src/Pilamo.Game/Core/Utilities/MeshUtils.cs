/*
 * Helpers that change scene objects and meshes in place. Colouring writes to the very mesh it is
 * given, material replacement walks from one transform to its renderers, and baking gives the
 * object its own mesh before altering it.
 */
namespace Pilamo;

/// <summary>Recolours meshes, swaps materials and bakes scales.</summary>
public static class MeshUtils
{
    /// <summary>With a gradient, alpha rises from 0 at the height of the mapping's x to 1 at that of its y.</summary>
    public static Mesh SetVertexColor(Mesh mesh, Color color, bool graidentByHeight = false, Vector2 gradientMapping = default)
    {
        var vertices = mesh.Vertices;
        var colors = new Color[vertices.Length];
        // The gradient replaces the colour's own alpha: with a mapping of (2, 6), a vertex at
        // height 4 gets 0.5.
        for (var i = 0; i < colors.Length; i++)
            colors[i] = graidentByHeight ? color.WithAlpha(Scalar.InverseLerp(gradientMapping.X, gradientMapping.Y, vertices[i].Y)) : color;

        mesh.Colors = colors;
        return mesh;
    }

    public static Color GetRandomZeroOneColor() => new(Chance.Range(0, 2), Chance.Range(0, 2), Chance.Range(0, 2));

    public static void ReplaceMaterial(Renderer renderer, Material to, Material? from, bool recursive) =>
        ReplaceMaterial(renderer.Transform, to, from, recursive);

    /// <summary>Without <paramref name="from"/>, every slot is replaced.</summary>
    public static void ReplaceMaterial(Transform? transform, Material to, Material? from, bool recursive)
    {
        if (!transform.IsAlive()) return;
        if (transform.Get<Renderer>() is { } own) ReplaceSlots(own, to, from);
        if (!recursive) return;

        foreach (var renderer in transform.GetAllInChildren<Renderer>())
            ReplaceSlots(renderer, to, from);
    }

    /// <summary>Moves an object's scale into a copy of its mesh and into its children's positions.</summary>
    public static void BakeScaleToFilter(Transform transform)
    {
        if (transform.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
        {
            Log.Error($"Object {transform.Name} doesn't have mesh filter to scale");
            return;
        }

        var scale = transform.LocalScale;
        // A zero factor would flatten the mesh for good, because the object's scale is reset to
        // one afterwards.
        if (Scalar.Approximately(scale.X, 0) || Scalar.Approximately(scale.Y, 0) || Scalar.Approximately(scale.Z, 0))
        {
            Log.Warning("One of coordinate is zero, scaling by zero is not allowed.");
            return;
        }

        // The vertices are changed on a copy, so that other objects showing the same mesh keep
        // their size.
        renderer.Mesh = mesh.Copy();
        renderer.Mesh.Vertices = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex * scale);
        // Children were placed through the parent's scale, which is about to become one. A child
        // at x 2 under scale 3 moves to 6 and so stays where it was; its own scale is not
        // adjusted.
        foreach (var child in transform.Children)
            child.LocalPosition *= scale;

        transform.LocalScale = Vector3.One;
        OLogger.Log("Mesh scale baked");
    }

    /// <summary>
    /// The whole array is built anew and assigned back, with unmatched slots kept in their places.
    /// </summary>
    private static void ReplaceSlots(Renderer renderer, Material to, Material? from) =>
        renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, slot => from is null || slot == from ? to : slot);
}
