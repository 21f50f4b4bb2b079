/*
 * Hooks into the quality event on enabling and also calls the handler once, so a change made while
 * disabled is not missed.
 */
namespace Pilamo.Quality;

/// <summary>Follows the quality level while enabled.</summary>
public abstract class QualityDependent : Component
{
    protected abstract void QualityChanged(int quality);

    protected override void OnEnable()
    {
        QualityManager.OnQualityChanged += QualityChanged;
        QualityChanged(QualityManager.Quality);
    }

    protected override void OnDisable() => QualityManager.OnQualityChanged -= QualityChanged;
}
