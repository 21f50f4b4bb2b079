/*
 * Sets the renderer's mesh by the active scene's name, on enabling only, so a scene change while
 * it stays enabled leaves the mesh alone.
 */
namespace Pilamo.Quality;

/// <summary>Shows the mesh that belongs to the active scene.</summary>
public sealed class SceneBasedMesh : Component
{
    public SceneMesh[] meshes = [];
    public Mesh? defaultMesh;

    private MeshRenderer meshFilter = null!;

    protected override void OnCreate() => meshFilter = Require<MeshRenderer>();

    protected override void OnEnable()
    {
        // The first entry with the scene's name wins, even if its mesh is null; the default serves
        // only when no entry matches.
        if (Array.Find(meshes, static entry => entry.sceneName == Scenes.Active.Name) is { } match)
            meshFilter.Mesh = match.mesh;
        else if (defaultMesh is not null)
            meshFilter.Mesh = defaultMesh;
    }

    /// <summary>The mesh for one scene.</summary>
    public sealed class SceneMesh
    {
        public string sceneName = "";
        public Mesh? mesh;
    }
}
