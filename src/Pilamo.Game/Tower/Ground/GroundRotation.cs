namespace Pilamo;

/// <summary>Turns its object with the camera about the tower's axis.</summary>
public sealed class GroundRotation : Component
{
    protected override void OnUpdate() => Transform.LocalEuler = new Vector3(0, Level.Instance.cam.Transform.Euler.Y, 0);
}
