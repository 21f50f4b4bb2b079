namespace Orvane.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>When set, the batch draws this mesh, in the batch's material.</summary>
    public MeshBatch? Batch { get; set; }

    public override Mesh? MeshFor(Camera camera) => Batch is null ? Mesh : null;
}
