using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>
/// What each graphics quality level draws. Stretching a picture to the window costs about a plain copy of the window, so a
/// picture only a little narrower than the window would cost as much as a full one: each level is a step narrower than the
/// next. The lowest is kept wide enough that a drop reads as a softer picture, not a coarser game, and narrow enough
/// that a slow machine still keeps its frame rate there.
/// </summary>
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
                new(WidthShare: 0.5f, AntiAliasing.Fast),
                new(WidthShare: 0.65f, AntiAliasing.Fast),
                new(WidthShare: 0.8f, AntiAliasing.Fast),
                new(WidthShare: 1, AntiAliasing.Best),
            ],
        });
    }
}
