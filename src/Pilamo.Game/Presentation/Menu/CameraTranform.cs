namespace Pilamo;

/// <summary>One pose of the menu's camera.</summary>
public sealed class CameraTranform
{
    public int id;
    public string? name;

    /// <summary>In the world; used when there is no anchor.</summary>
    public Vector3 position;
    public Vector3 lookAtOffset;
    public Transform lookAt = null!;

    /// <summary>What the pose moves with, at <see cref="localPosition"/> from it.</summary>
    public Transform? anchor;
    public Vector3 localPosition;

    public Vector3 Eye => anchor.IsAlive() ? anchor.Position + localPosition : position;

    public Vector3 Target => lookAt.Position + lookAtOffset;

    public void updateLocal(int id)
    {
        this.id = id;
        if (anchor.IsAlive()) localPosition = position - anchor.Position;
    }

    public override string ToString() => name is null ? "" : $"{id} - {name}";
}
