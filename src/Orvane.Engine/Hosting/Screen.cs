namespace Orvane.Engine;

/// <summary>The window's size in pixels, and the size of the 3D picture shown in it.</summary>
public static class Screen
{
    public static PixelSize Size => World.Current.Display.Size;

    public static int Width => Size.Width;

    public static int Height => Size.Height;

    public static float Dpi => World.Current.Display.Dpi;

    public static PixelSize RenderSize => World.Current.Display.RenderSize;

    /// <summary>The width last asked for the 3D picture.</summary>
    public static int RenderWidth => World.Current.Display.RenderWidth;

    /// <summary>Chooses the width of the 3D picture, which the quality level then leaves alone; 0 leaves it to the share. The canvas stays sharp.</summary>
    public static void SetRenderWidth(int width) => World.Current.Display.RenderWidth = width;

    /// <summary>Gives the 3D picture a share of the window's width while no width is chosen.</summary>
    public static void SetRenderShare(float share) => World.Current.Display.RenderShare = share;
}
