namespace Pilamo;

/// <summary>Names the objects that hold the three sides of an authored <see cref="TripleSideObject"/>.</summary>
public sealed class TripleSideComponent : Component
{
    public Transform front = null!;
    public Transform rear = null!;
    public Transform top = null!;

    private TripleSideObject? _references;

    public TripleSideObject references =>
        _references ??= new TripleSideObject(Transform, front.Require<MeshRenderer>(), top.Require<MeshRenderer>(), rear.Require<MeshRenderer>());
}
