namespace Orvane.Engine;

/// <summary>A texture that the graphics device draws into. It starts transparent black.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>
    /// Draws <paramref name="source"/> over the whole of this texture, as the main texture of the material as it is now.
    /// The source may be this texture: the shader then reads the old content.
    /// </summary>
    public void Blit(Texture? source, Material material)
    {
        var pass = material.Copy();
        pass.MainTexture = source;
        World.Current.Graphics.PendingBlits.Enqueue(new Blit(pass, this));
    }

    /// <summary>Whether blits queued for this texture are still to be drawn; never while there is no window to draw them.</summary>
    public bool IsAwaitingBlits
    {
        get
        {
            var graphics = World.Current.Graphics;
            if (graphics.Device is null) return false;
            foreach (var blit in graphics.PendingBlits)
            {
                if (blit.Target == this) return true;
            }

            return false;
        }
    }

    /// <summary>The content after all blits so far; blank when there is no window.</summary>
    public PixelTexture ReadPixels() => World.Current.Graphics.Device?.Read(this) ?? new PixelTexture(Width, Height);
}

/// <summary>One pass of a material over a whole texture, waiting for the graphics device.</summary>
public readonly record struct Blit(Material Material, RenderTexture Target);
