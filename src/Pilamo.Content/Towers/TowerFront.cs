namespace Pilamo.Content;

/// <summary>Keeps its object on the tower's face nearest the camera, at its parent's height: where the runner climbs.</summary>
internal sealed class TowerFront : Component
{
    public float radius;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var seen = camera.Transform.Position with { Y = 0 };
        if (seen.LengthSquared() < radius * radius) return;
        var parent = Transform.Parent?.Position ?? Vector3.Zero;
        Transform.Position = Vector3.Normalize(seen) * radius + Vector3.UnitY * parent.Y;
    }
}
