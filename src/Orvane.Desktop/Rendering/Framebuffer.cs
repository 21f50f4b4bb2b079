using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>Somewhere to draw: the window, a texture or a multisampled buffer.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint samples;
    private uint colorBuffer;
    private uint depthBuffer;
    private bool hasOwnDepth;

    private Framebuffer(GL gl, uint handle, int width, int height, uint samples)
    {
        this.gl = gl;
        this.handle = handle;
        this.samples = samples;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsWindow => handle == 0;

    /// <summary>The window's own buffers, which have a depth buffer of their own.</summary>
    public static Framebuffer Window(GL gl, int width, int height) => new(gl, 0, width, height, 0) { hasOwnDepth = true };

    public static Framebuffer Over(GL gl, uint texture, int width, int height)
    {
        var target = new Framebuffer(gl, gl.GenFramebuffer(), width, height, 0);
        target.Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return target;
    }

    public static Framebuffer Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new Framebuffer(gl, gl.GenFramebuffer(), width, height, samples);
        target.Bind();
        target.colorBuffer = target.Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds, and adds a depth buffer where there is none. What the buffers hold is left as it is.</summary>
    public void BindWithDepth()
    {
        Bind();
        if (depthBuffer == 0 && !hasOwnDepth) depthBuffer = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    /// <summary>
    /// Binds, and wipes the depth, and the colour if one is given. The window's stencil shares each pixel's word with its
    /// depth, and a software renderer wipes a whole word much faster than the depth alone, so the stencil is wiped too.
    /// </summary>
    public void Clear(Color? color)
    {
        BindWithDepth();
        var (red, green, blue, alpha) = color.GetValueOrDefault();
        gl.DepthMask(true);
        gl.StencilMask(0xff);
        gl.ClearColor(red, green, blue, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void CopyTo(Framebuffer other, bool smooth = false)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, smooth ? GLEnum.Linear : GLEnum.Nearest);
    }

    /// <summary>Copies the colour of these rectangles, in pixels from the bottom left, or of the whole, into another framebuffer of the same size.</summary>
    public void CopyTo(Framebuffer other, IReadOnlyList<Rect>? areas)
    {
        if (areas is null)
        {
            CopyTo(other);
            return;
        }

        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.handle);
        for (var i = 0; i < areas.Count; i++)
        {
            var (x0, y0, x1, y1) = Corners(areas[i]);
            gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>
    /// Copies the colour of these rectangles, or of the whole, into another framebuffer of the same size, turned upside
    /// down: the rectangles are in the other's pixels from the bottom left, and a row y of it comes from row
    /// <see cref="Height"/> - 1 - y of this.
    /// </summary>
    public void CopyFlippedTo(Framebuffer other, IReadOnlyList<Rect>? areas)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.handle);
        if (areas is null)
        {
            gl.BlitFramebuffer(0, Height, Width, 0, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            return;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            var (x0, y0, x1, y1) = Corners(areas[i]);
            gl.BlitFramebuffer(x0, Height - y0, x1, Height - y1, x0, y0, x1, y1, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>
    /// Copies the colour and depth of these rectangles, in pixels from the bottom left, or of the whole, into another
    /// framebuffer of the same size; both have a depth buffer. The other is left bound.
    /// </summary>
    public void CopyWithDepthTo(Framebuffer other, IReadOnlyList<Rect>? areas)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.handle);
        const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        if (areas is null)
        {
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Both, GLEnum.Nearest);
        }
        else
        {
            for (var i = 0; i < areas.Count; i++)
            {
                var (x0, y0, x1, y1) = Corners(areas[i]);
                gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, Both, GLEnum.Nearest);
            }
        }

        other.Bind();
    }

    public PixelTexture Read()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        gl.PixelStore(GLEnum.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return new PixelTexture(Width, Height) { Pixels = pixels };
    }

    /// <summary>Reads rows [<paramref name="first"/>, <paramref name="end"/>), from the bottom, into the same rows of a picture of RGBA words of this size.</summary>
    public unsafe void ReadInto(uint* pixels, int first, int end)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(GLEnum.PackRowLength, 0);
        gl.PixelStore(GLEnum.PackAlignment, 4);
        gl.ReadPixels(0, first, (uint)Width, (uint)(end - first), GLEnum.Rgba, GLEnum.UnsignedByte, pixels + (long)first * Width);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
    }

    private static (int X0, int Y0, int X1, int Y1) Corners(Rect area) => ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
