namespace Pilamo;

/// <summary>Holds the ambient layers, and keeps them at the camera's height.</summary>
public sealed class AmbientParticles : Singleton<AmbientParticles>
{
    public float offset = -5;

    private Transform cam = null!;

    protected override void OnStart()
    {
        base.OnStart();
        cam = Level.Instance.cam.Transform;
    }

    protected override void OnUpdate() => Transform.Position = Transform.Position with { Y = cam.Position.Y + offset };
}
