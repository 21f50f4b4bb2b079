namespace Pilamo;

/// <summary>A straight piece and the rotations in which it lies flat.</summary>
public struct FlatPart
{
    public int id;
    public Rotation[] rotation;

    public readonly int getRotation() => (int)rotation[Chance.Range(0, rotation.Length)];

    public override readonly string ToString() => $"id:{id} rotation: {rotation}";
}
