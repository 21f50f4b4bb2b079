/*
 * Samples a picture at each vertex's texture coordinates and replaces the mesh's colours with the
 * results, one for each coordinate.
 */
namespace Pilamo;

/// <summary>Colours a mesh's vertices from a material's main texture.</summary>
public sealed class TextureToVertexColor : Component
{
    public Mesh mesh = null!;
    public Material material = null!;

    public void Bake()
    {
        var texture = material.MainTexture;
        OLogger.LogFormat("{0} ({1})", texture?.Name, texture?.GetType().Name);
        switch (texture)
        {
            case RenderTexture drawn:
                Paint(drawn.ReadPixels());
                break;
            case PixelTexture pixels:
                Paint(pixels);
                break;
            // No texture, or one of another kind, ends here: the colours then come from a capture
            // of the screen, which is handed to Paint.
            default:
                World.Current.Graphics.CaptureScreen(Paint);
                break;
        }
    }

    private void Paint(PixelTexture picture) => mesh.Colors = Array.ConvertAll(mesh.Uvs.ToArray(), picture.Sample);
}
