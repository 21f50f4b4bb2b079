using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>A texture that a picture worked out on the processor is sent into, and a framebuffer over it to copy from.</summary>
internal sealed unsafe class SentPicture : IDisposable
{
    /// <summary>A shuffle that puts the bytes of eight RGBA words into the window's order, blue first.</summary>
    public static readonly Vector256<byte> BlueFirst = Vector256.Create(
        (byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15, 2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);

    private readonly GL gl;
    private readonly uint texture;
    private readonly GLEnum order;

    /// <param name="inWindowOrder">
    /// Laid out as the window's buffer is, blue first and rows from the top: a device that draws on the processor
    /// then copies it into the window as plain memory, where any other copy into the window is drawn as a pass.
    /// </param>
    public SentPicture(GL gl, int width, int height, bool inWindowOrder)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        order = inWindowOrder ? GLEnum.Bgra : GLEnum.Rgba;
        texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);

        // Unsized, so that the device keeps the texture in the order its words are sent in.
        gl.TexImage2D(GLEnum.Texture2D, 0, inWindowOrder ? (int)GLEnum.Rgba : (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, order, GLEnum.UnsignedByte, null);
        Target = Framebuffer.Over(gl, texture, width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public Framebuffer Target { get; }

    /// <summary>Sends rows [<paramref name="first"/>, <paramref name="end"/>) of the texture, counted from its first.</summary>
    public void Send(int first, int end, uint* rows)
    {
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.PixelStore(GLEnum.UnpackAlignment, 4);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, (uint)Width, (uint)(end - first), order, GLEnum.UnsignedByte, rows);
    }

    public void Dispose()
    {
        Target.Dispose();
        gl.DeleteTexture(texture);
    }
}
