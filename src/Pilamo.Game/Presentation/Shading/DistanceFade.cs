namespace Pilamo;

/// <summary>Fits the fading range of its renderer's shared materials round a set of points, as the camera sees them.</summary>
public sealed class DistanceFade : Component
{
    private static readonly ShaderProperty FadeStart = "_FadeStart";
    private static readonly ShaderProperty FadeEnd = "_FadeEnd";

    public Transform[] transforms = [];

    /// <summary>Widens the range: x towards the camera, y away from it.</summary>
    public Vector2 offset;
    public Shader applyOnShader = null!;

    /// <summary>Near and far.</summary>
    public Vector2 result;

    private Material[] materials = [];
    private Transform cam = null!;

    protected override void OnStart()
    {
        materials = [.. Object.Require<Renderer>().SharedMaterials.OfType<Material>().Where(material => material.Shader == applyOnShader)];
        cam = Camera.Main!.Transform;
    }

    protected override void OnUpdate()
    {
        var (near, far) = (float.MaxValue, 0f);
        foreach (var point in transforms)
        {
            var distance = Vector3.Distance(cam.Position, point.Position);
            (near, far) = (Math.Min(near, distance), Math.Max(far, distance));
        }

        result = new Vector2(near - offset.X, far + offset.Y);
        foreach (var material in materials)
        {
            material.SetFloat(FadeStart, result.X);
            material.SetFloat(FadeEnd, result.Y);
        }
    }
}
