using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>What each graphics quality level draws. Stretching a picture has a cost too, so each level is a good step narrower
/// than the next.</summary>
internal static class QualityLevels
{
    /// <summary>The lowest level at which the menu's interface moves; below it every animation of the menu ends at once.</summary>
    private const int MenuMotionFrom = 1;

    /// <summary>For an object with a value animator of the menu's interface.</summary>
    public static AnimationDisableByQuality MenuMotion() => new() { quality = MenuMotionFrom, visibleOnHigher = true };

    public static void Build(Transform root)
    {
        var holder = new SceneObject("Quality", root);
        holder.Add<QualityManager>();
        holder.Add(new PictureByQuality
        {
            levels =
            [
                new(WidthShare: 0.4f, AntiAliasing.Fast),
                new(WidthShare: 0.62f, AntiAliasing.Fast),
                new(WidthShare: 0.75f, AntiAliasing.Fast),
                new(WidthShare: 1, AntiAliasing.Best),
            ],
        });
    }
}
