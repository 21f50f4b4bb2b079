namespace Pilamo;

/// <summary>Moves its object steadily along its own axes.</summary>
public sealed class MoveLocalAxis : Component
{
    /// <summary>Units a second.</summary>
    public Vector3 moveSpeed;

    protected override void OnUpdate() => Transform.Position += Transform.Rotation * moveSpeed * Time.Delta;
}
