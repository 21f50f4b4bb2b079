namespace Pilamo.Content;

/// <summary>Meshes that are the same every time a scene is built, so each is made once and kept. Safe on any thread.</summary>
internal static class KeptMeshes
{
    private static readonly WorldCache<string, Mesh> Meshes = new();

    /// <summary>The mesh kept under this key, made by <paramref name="build"/> if there is none or it was destroyed.</summary>
    public static Mesh Made(string key, Func<Mesh> build) => Meshes.Made(key, build, usable: mesh => mesh.IsAlive());
}
