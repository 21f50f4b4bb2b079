namespace Pilamo;

/// <summary>Copies meshes and searches the packaged templates.</summary>
public static class ResourceUtils
{
    public static Mesh copyMesh(Mesh mesh) => mesh.Copy();

    /// <summary>The templates whose resource names begin with <paramref name="path"/> and that carry a <typeparamref name="T"/>.</summary>
    public static List<SceneObject> LoadPrefabsContaining<T>(string path)
        where T : Component => Resources.LoadAll<SceneObject>(path).FindAll(template => template.Get<T>() is not null);
}
