namespace Pilamo;

/// <summary>Repeats a material's detail texture in step with the screen's pixels.</summary>
public sealed class TillingCorrector : Component
{
    public Material material = null!;
    public int textureRes = 256;
    public float scale;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera) material.SetTextureScale("_Detail", scale * camera.PixelSize / textureRes);
    }
}
