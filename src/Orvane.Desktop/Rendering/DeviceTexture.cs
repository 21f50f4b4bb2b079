using Silk.NET.OpenGL;
using Texture = Orvane.Engine.Texture;

namespace Orvane.Desktop;

/// <summary>A texture on the device, which can also be drawn into.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private readonly GL gl;
    private uint handle;
    private readonly bool mipmaps;
    private readonly bool smooth;
    private Framebuffer? framebuffer;
    private int? version;
    private bool mipmapsStale;

    public DeviceTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        mipmaps = texture.Mipmaps;
        smooth = texture.Filter == TextureFilter.Smooth;
        handle = gl.GenTexture();
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(GLEnum.Texture2D, handle);
        SetFilters();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        if (texture is RenderTexture)
            Upload(texture, new byte[texture.Width * texture.Height * 4]);
    }

    /// <summary>Binds the texture to the active unit, brought up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (texture is PixelTexture painted && painted.Version != version)
        {
            Upload(texture, painted.Pixels);
            version = painted.Version;
        }

        if (mipmapsStale)
        {
            gl.GenerateMipmap(GLEnum.Texture2D);
            mipmapsStale = false;
        }
    }

    public Framebuffer AsTarget(RenderTexture texture)
    {
        mipmapsStale = mipmaps;
        return framebuffer ??= Framebuffer.Over(gl, handle, texture.Width, texture.Height);
    }

    /// <summary>
    /// Trades what is on the device with another texture of the same size, wrap and filter. Each keeps its own choice of
    /// smaller versions, which it makes anew from what it receives.
    /// </summary>
    public void Exchange(DeviceTexture other)
    {
        (handle, other.handle) = (other.handle, handle);
        (framebuffer, other.framebuffer) = (other.framebuffer, framebuffer);
        (mipmapsStale, other.mipmapsStale) = (other.mipmapsStale, mipmapsStale);
        if (mipmaps == other.mipmaps) return;
        foreach (var texture in (ReadOnlySpan<DeviceTexture>)[this, other])
        {
            gl.BindTexture(GLEnum.Texture2D, texture.handle);
            texture.SetFilters();
            texture.mipmapsStale = texture.mipmaps;
        }
    }

    public void Dispose()
    {
        framebuffer?.Dispose();
        gl.DeleteTexture(handle);
    }

    /// <summary>Sets the filters of the bound texture.</summary>
    private void SetFilters()
    {
        var near = smooth ? GLEnum.Linear : GLEnum.Nearest;
        var far = smooth ? GLEnum.LinearMipmapLinear : GLEnum.NearestMipmapNearest;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmaps ? far : near));
    }

    private void Upload(Texture texture, ReadOnlySpan<byte> pixels)
    {
        // The canvas painter shares the context and may have left a row length of its own.
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        mipmapsStale = mipmaps;
    }
}
