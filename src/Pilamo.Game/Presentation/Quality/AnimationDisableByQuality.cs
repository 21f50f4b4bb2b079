using Pilamo.ValueAnimator;

namespace Pilamo.Quality;

/// <summary>Makes its object's value animations finish at once, except at the wanted quality levels.</summary>
public sealed class AnimationDisableByQuality : EnableOnQuality
{
    private ValAnimator anim => field ??= Require<ValAnimator>();

    protected override void QualityChanged(int q) => anim.speedScale = IsWantedAt(q) ? 1 : 0;
}
