using SkiaSharp;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>
/// The interface's picture, kept from frame to frame in a texture of the window's size, and laid over the window only
/// on the rectangles that hold something: a blended pass over the whole window would cost a software renderer
/// milliseconds.
/// </summary>
internal sealed class CanvasLayer(MeshPainter painter) : IDisposable
{
    private readonly Material over = new(new Shader(ShaderSource.Read("canvas-layer.glsl"))
    {
        Name = "Canvas layer",
        Blend = BlendMode.Premultiplied,
        DepthTest = false,
        DepthWrite = false,
        Cull = CullMode.None,
    });

    private readonly Mesh pieces = new() { Name = "Canvas layer pieces" };
    private readonly List<Vector3> corners = [];
    private readonly List<int> triangles = [];
    private RenderTexture? picture;

    /// <summary>Fits the texture to the window and gives its name on the device. A new name holds nothing yet.</summary>
    public uint Fit(PixelSize size)
    {
        if (picture is null || picture.Width != size.Width || picture.Height != size.Height)
        {
            picture?.DestroyNow();
            picture = new RenderTexture(size.Width, size.Height) { Name = "Canvas layer", Wrap = TextureWrap.Clamp, Filter = TextureFilter.Nearest };
            over.MainTexture = picture;
        }

        return painter.HandleOf(picture);
    }

    /// <summary>Sets the rectangles to show, in pixels from the top left of the window.</summary>
    public void SetPieces(List<SKRectI> rectangles, PixelSize size)
    {
        corners.Clear();
        triangles.Clear();
        foreach (var piece in rectangles)
        {
            var (left, right) = ((2f * piece.Left / size.Width) - 1, (2f * piece.Right / size.Width) - 1);
            var (top, bottom) = (1 - (2f * piece.Top / size.Height), 1 - (2f * piece.Bottom / size.Height));
            var first = corners.Count;
            corners.AddRange([new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0)]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        pieces.Vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);
        pieces.Triangles = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles);
    }

    public void Show(Framebuffer window)
    {
        if (picture is null || triangles.Count == 0) return;
        painter.DrawFlat(window, pieces, over);
    }

    public void Dispose() => picture?.DestroyNow();
}
