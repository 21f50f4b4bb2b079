namespace Pilamo.Quality;

/// <summary>Keeps its object active at one quality level, or from that level up. It goes on listening while switched off.</summary>
public class EnableOnQuality : Component
{
    public int quality;
    public bool visibleOnHigher;

    protected virtual void QualityChanged(int q) => Object.Active = IsWantedAt(q);

    protected bool IsWantedAt(int level) => level == quality || (level > quality && visibleOnHigher);

    protected override void OnCreate()
    {
        QualityManager.OnQualityChanged += QualityChanged;
        QualityChanged(QualityManager.Quality);
    }

    protected override void OnDestroy() => QualityManager.OnQualityChanged -= QualityChanged;
}
