namespace Pilamo;

/// <summary>While enabled, shows a part of its camera's picture in coarse pixels.</summary>
public sealed class Pixelation : Component
{
    public static readonly Vector4 WholePicture = new(0, 0, 1, 1);

    private static readonly ShaderProperty BoundsProperty = "_Bounds";

    public Material material = null!;

    /// <summary>Least x and y, then greatest x and y, from 0 to 1 across the picture.</summary>
    public Vector4 bounds
    {
        get;
        set
        {
            field = value;
            material.SetVector(BoundsProperty, value);
        }
    } = WholePicture;

    protected override void OnEnable() => Require<Camera>().ImageEffect = material;

    protected override void OnDisable() => Get<Camera>()?.ImageEffect = null;
}
