namespace Pilamo;

/// <summary>The boxes that stand in for a piece's mesh in a tower without mesh colliders.</summary>
public sealed class PartCollider : IShared
{
    public Rotation[] rotations = [];

    /// <summary>The boxes of one rotation.</summary>
    public sealed class Rotation
    {
        public Block[] blocks = [];
    }

    /// <summary>One box; x runs along the circle in columns, y upwards.</summary>
    public sealed class Block
    {
        public Vector2 size;
        public Vector2 position;
    }
}
