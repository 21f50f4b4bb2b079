namespace Orvane.Engine;

/// <summary>A renderer that moves on by itself after the late updates and draws as one mesh, built only when a camera asks.</summary>
public abstract class EffectRenderer : Renderer
{
    private readonly EffectMesh geometry = new();

    public sealed override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public sealed override Mesh? MeshFor(Camera camera)
    {
        geometry.Begin();
        Build(geometry, camera.Transform);
        return geometry.End();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Current.Graphics.Effects.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Graphics.Effects.Remove(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        geometry.Free();
    }

    internal abstract void Advance(float seconds);

    /// <summary>Adds what there is to see, in world space.</summary>
    private protected abstract void Build(EffectMesh geometry, Transform eye);
}
