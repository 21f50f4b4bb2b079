using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>What each graphics quality level draws. Stretching a picture has a cost too, so a slightly narrower one saves nothing.</summary>
internal static class QualityLevels
{
    public static void Build(Transform root)
    {
        var holder = new SceneObject("Quality", root);
        holder.Add<QualityManager>();
        holder.Add(new PictureByQuality
        {
            levels =
            [
                new(WidthShare: 0.6f, AntiAliasing.Off),
                new(WidthShare: 0.7f, AntiAliasing.Fast),
                new(WidthShare: 0.85f, AntiAliasing.Fast),
                new(WidthShare: 1, AntiAliasing.Best),
            ],
        });
    }
}
