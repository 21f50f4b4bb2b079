namespace Orvane.Engine;

/// <summary>Something that cameras draw: a mesh with one material for each sub-mesh.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>Materials beyond the last sub-mesh draw that sub-mesh again.</summary>
    public Material?[] SharedMaterials { get; set; } = [];

    /// <summary>The first material, as other renderers may be using it too.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set
        {
            if (value != SharedMaterial)
            {
                // The array may be another renderer's as well.
                SharedMaterials = [value, .. SharedMaterials.Skip(1)];
            }
        }
    }

    /// <summary>The first material, replaced on first use by a copy that is this renderer's alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            var shared = SharedMaterial ?? throw new InvalidOperationException($"'{Name}' has no material.");
            if (shared != ownMaterial)
            {
                ownMaterial = shared.Copy();
                SharedMaterial = ownMaterial;
            }

            return ownMaterial;
        }
    }

    /// <summary>Takes the mesh to the world; the identity for a mesh that is built in world space.</summary>
    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>Whether a camera saw it in the last picture drawn.</summary>
    public bool IsVisible => SeenInFrame >= Time.Frame - 1;

    internal int SeenInFrame { get; set; } = int.MinValue;

    /// <summary>The mesh to draw for this camera, or null for nothing. It is drawn before the next camera asks.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnable() => World.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Renderers.Remove(this);
}
