namespace Pilamo;

/// <summary>Something drawn as three meshes that can be shown apart: the outward, the upper and the inward faces.</summary>
public sealed class TripleSideObject(Transform tr, MeshRenderer front, MeshRenderer top, MeshRenderer rear)
{
    public readonly Transform transform = tr;
    public readonly MeshRenderer front = front;
    public readonly MeshRenderer top = top;
    public readonly MeshRenderer rear = rear;

    /// <summary>Makes one in the pieces' material. With <paramref name="instance"/> it gets copies of the meshes.</summary>
    public static TripleSideObject Build(TransformData position, Mesh? front, Mesh? rear, Mesh? top, string name, bool instance)
    {
        var root = new SceneObject(name).Transform;
        position.restore(root);
        return new TripleSideObject(
            root,
            AddSide(root.Object, front),
            AddSide(new SceneObject("top", root), top),
            AddSide(new SceneObject("back", root), rear));

        MeshRenderer AddSide(SceneObject side, Mesh? mesh) =>
            side.Add(new MeshRenderer { Mesh = instance ? mesh?.Copy() : mesh, SharedMaterial = SceneSet.Instance.DefMaterial[0] });
    }

    /// <summary>Merges the objects side by side, each turned as it is in the world but not moved.</summary>
    public static TripleSideMesh CombineMesh(TripleSideObject[] meshes)
    {
        var combined = new TripleSideMesh(new Mesh(), new Mesh(), new Mesh());
        foreach (var item in meshes)
            combined.Append(item.front.Mesh, item.top.Mesh, item.rear.Mesh, item.transform.Rotation);

        return combined;
    }

    /// <summary>The meshes now drawn. A side that has none is given an empty one.</summary>
    public TripleSideMesh Meshes() => new(front.Mesh ??= new Mesh(), top.Mesh ??= new Mesh(), rear.Mesh ??= new Mesh());

    public void updateMesh(TripleSideMesh mesh)
    {
        top.Mesh = mesh.top;
        rear.Mesh = mesh.rear;
        front.Mesh = mesh.front;
    }

    public void SetActive(bool allSides)
    {
        if (transform.IsAlive()) setActive(allSides, allSides, allSides);
    }

    public void setActive(bool front, bool top, bool rear)
    {
        transform.Object.Active = front || top || rear;
        setVisibility(front, top, rear);
    }

    public void setVisibility(bool front, bool top, bool rear)
    {
        this.front.Enabled = front;
        this.top.Enabled = top;
        this.rear.Enabled = rear;
    }

    /// <summary>Destroys the object with its meshes, which must be its own.</summary>
    public void Destroy()
    {
        front.Mesh?.Destroy();
        top.Mesh?.Destroy();
        rear.Mesh?.Destroy();
        transform.Object.Destroy();
    }

    /// <summary>The three meshes of one object.</summary>
    public readonly record struct TripleSideMesh(Mesh front, Mesh top, Mesh rear)
    {
        public void Append(Mesh? frontFaces, Mesh? topFaces, Mesh? rearFaces, Quaternion turn)
        {
            var placement = Matrix4x4.CreateFromQuaternion(turn);
            if (frontFaces is not null) front.Append(frontFaces, placement);
            if (topFaces is not null) top.Append(topFaces, placement);
            if (rearFaces is not null) rear.Append(rearFaces, placement);
        }

        public void Clear()
        {
            front.Clear();
            top.Clear();
            rear.Clear();
        }
    }
}
