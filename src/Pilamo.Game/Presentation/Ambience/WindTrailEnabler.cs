using Pilamo.Quality;

namespace Pilamo;

/// <summary>Lets wind stream off the runner whenever he does anything but run, at high quality.</summary>
public sealed class WindTrailEnabler : Component
{
    private const float BakeDelay = 0.05f;

    /// <summary>The lowest quality level with wind.</summary>
    public int useIfHigher = 3;

    /// <summary>The lowest quality level at which the <see cref="baker"/> runs.</summary>
    public int bakeColorIfHigher = 2;

    /// <summary>For wind that takes its colours from a mesh.</summary>
    public TextureToVertexColor? baker;
    public MotionControl motionControl = null!;

    private ParticleSystem particles = null!;

    public void QualityChanged(int quality) => Object.Active = quality >= useIfHigher;

    protected override void OnCreate()
    {
        if (baker is not null && QualityManager.Quality >= bakeColorIfHigher) Invoker.InvokeDelayed(baker.Bake, BakeDelay, TimeType.RealTime);
        particles = Require<ParticleSystem>();
    }

    protected override void OnStart() => QualityManager.OnQualityChanged += QualityChanged;

    protected override void OnUpdate() => particles.Emitting = !motionControl.isInWalkRun();

    protected override void OnDestroy() => QualityManager.OnQualityChanged -= QualityChanged;
}
