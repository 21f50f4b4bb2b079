namespace Orvane.Desktop;

/// <summary>Anti-aliasing for a finished picture.</summary>
internal sealed class EdgeFilter(MeshPainter painter)
{
    private static readonly string Source = ShaderSource.Read("edge-filter.glsl");

    private readonly Material mark = new(new Shader(Source) { Name = "Edge marking" }) { Keywords = "MARK" };
    private readonly Material smooth = new(new Shader(Source) { Name = "Edge smoothing", DepthWrite = false });

    /// <summary>
    /// Draws the picture, smoothed, into a target of its size. A software renderer runs both arms of every branch, so one
    /// pass copies the picture and marks its edges in the depth buffer, and the depth test keeps the costly pass to those.
    /// Marking writes every pixel's depth, so the depth buffer needs no wiping first.
    /// </summary>
    /// <param name="areas">When given, only these parts of the target, in its pixels, are drawn.</param>
    public void Apply(RenderTexture picture, Framebuffer target, IReadOnlyList<Rect>? areas)
    {
        mark.MainTexture = picture;
        smooth.MainTexture = picture;
        target.BindWithDepth();
        painter.Cover(target, mark, overwriteDepth: true, areas: areas);
        painter.Cover(target, smooth, useDepth: true, areas: areas);
    }
}
