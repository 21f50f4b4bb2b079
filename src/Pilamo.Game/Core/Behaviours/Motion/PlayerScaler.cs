namespace Pilamo;

/// <summary>Keeps a transform at a scale of 1.</summary>
public sealed class PlayerScaler : Component
{
    public Transform toScale = null!;

    protected override void OnUpdate() => toScale.LocalScale = Vector3.One;
}
