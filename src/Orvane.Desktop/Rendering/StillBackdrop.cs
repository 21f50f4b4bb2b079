using System.Runtime.CompilerServices;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>
/// Keeps a picture of what lies behind everything, the sky and the far scenery, while the camera stands still, and draws
/// it again only a few times a second for their slow drifts. A still view, such as a menu's, then pays one copy for
/// them behind the rest; a moving one draws them as ever.
/// </summary>
internal sealed class StillBackdrop(MeshPainter painter) : IDisposable
{
    private const int FirstQueue = RenderQueue.Sky - 1;
    private const int LastQueue = RenderQueue.Sky + 1;

    /// <summary>The clouds and the sun's rays move a fraction of a pixel in this time.</summary>
    private const float RedrawSeconds = 1f / 12;

    /// <summary>A view that has changed less than this, in the picture's own measure of -1 to 1, has not moved a pixel.</summary>
    private const float StillTolerance = 1e-4f;

    private readonly Material copy = new(new Shader(ShaderSource.Read("still-backdrop.glsl")) { Name = "Still backdrop", DepthWrite = false, Cull = CullMode.None });
    private RenderTexture? picture;
    private Matrix4x4 lastView;
    private Matrix4x4 pictureView;
    private int pictureContent;
    private float pictureTime;
    private bool isPictureGood;

    /// <summary>Draws a camera's list into the target of the 3D picture, taking its backdrop from the kept picture where it may.</summary>
    public void Draw(ReadOnlySpan<DrawItem> items, Framebuffer target, Camera camera, Color background)
    {
        var (first, end) = BackdropOf(items);
        var view = camera.View * camera.Projection;
        var moved = !IsNear(view, lastView);
        lastView = view;
        if (first == end || moved)
        {
            isPictureGood = false;
            painter.Draw(items, target);
            return;
        }

        painter.Draw(items[..first], target);
        var content = ContentOf(items[first..end]);
        if (!isPictureGood || content != pictureContent || !IsNear(view, pictureView) || Time.Real - pictureTime >= RedrawSeconds
            || picture!.Width != target.Width || picture.Height != target.Height)
            Keep(items[first..end], target, background, view, content);

        copy.MainTexture = picture;
        painter.Cover(target, copy, useDepth: true);
        target.Bind();
        painter.Draw(items[end..], target);
    }

    public void Dispose() => picture?.DestroyNow();

    private static (int First, int End) BackdropOf(ReadOnlySpan<DrawItem> items)
    {
        var first = 0;
        while (first < items.Length && items[first].Order.Item1 < FirstQueue) first++;
        var end = first;
        while (end < items.Length && items[end].Order.Item1 <= LastQueue) end++;
        return (first, end);
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b)
    {
        var difference = a - b;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (MathF.Abs(difference[row, column]) > StillTolerance) return false;
            }
        }

        return true;
    }

    /// <summary>Tells apart what the backdrop draws, such as its plainer scenery at a lower quality level.</summary>
    private static int ContentOf(ReadOnlySpan<DrawItem> items)
    {
        var content = new HashCode();
        foreach (ref readonly var item in items)
        {
            content.Add(RuntimeHelpers.GetHashCode(item.Mesh));
            content.Add(item.Mesh.Version);
            content.Add(item.SubMesh);
            content.Add(RuntimeHelpers.GetHashCode(item.Material));
            content.Add(item.MeshToWorld);
        }

        return content.ToHashCode();
    }

    private void Keep(ReadOnlySpan<DrawItem> backdrop, Framebuffer target, Color background, in Matrix4x4 view, int content)
    {
        if (picture is null || picture.Width != target.Width || picture.Height != target.Height)
        {
            picture?.DestroyNow();
            picture = new RenderTexture(target.Width, target.Height) { Wrap = TextureWrap.Clamp };
        }

        var kept = painter.TargetOf(picture);
        kept.Clear(background);
        painter.Draw(backdrop, kept);
        (pictureView, pictureContent, pictureTime, isPictureGood) = (view, content, Time.Real, true);
    }
}
