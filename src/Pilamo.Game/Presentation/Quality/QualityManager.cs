namespace Pilamo.Quality;

/// <summary>Chooses the graphics quality level by the frame rate, a step a second, and remembers it between launches.</summary>
public sealed class QualityManager : Singleton<QualityManager, DontDestroyOnLoad>
{
    public const string qualityKey = "quality";
    public const int Highest = 3;

    private const int NotLoaded = -1;

    /// <summary>Frames a second on either side of the target within which the level stays.</summary>
    private const float Tolerance = 4;

    private static int quality = NotLoaded;

    public int defaultQuality = Highest;
    public int maxQuality = Highest;
    public float targetFrameRate = 55;
    public int maxFramerate = 60;

    /// <summary>Seconds measured for each decision.</summary>
    public float qualityCheckRate = 1;

    /// <summary>Slower frames are stalls, and are not measured.</summary>
    public float minFrameRate = 15;

    /// <summary>
    /// Real seconds of a new scene that are not measured. Its first frames make code and objects once, and would pass for a
    /// slow machine: measured, they cost the first visit to every tower a level or two.
    /// </summary>
    public float settleSeconds = 1;

    private RiseBackOff backOff = new();
    private PixelSize measuredSize;
    private float time;
    private float frameCounter;
    private float measureFrom;

    public delegate void QualityChanged(int quality);

    public static event QualityChanged? OnQualityChanged;

    /// <summary>From 0, the lowest, to <see cref="Highest"/>.</summary>
    public static int Quality
    {
        get
        {
            if (quality == NotLoaded) quality = Math.Clamp(Preferences.GetInt(qualityKey, Instance.defaultQuality), 0, Highest);
            return quality;
        }

        set
        {
            if (value == quality) return;
            quality = value;
            Preferences.SetInt(qualityKey, value);
            OnQualityChanged?.Invoke(value);
            OLogger.LogFormat("#quality changed to {0}", value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.TargetFrameRate = maxFramerate;
        Scenes.ActiveChanged += Settle;
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= Settle;
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        // The capped frame time could never be a stall, so the frame is measured as it really passed.
        var frame = Time.UncappedDelta;
        FollowWindow();

        // While time stands still, as a lesson holds it, a frame passes no measured time: counted, the frames of a long
        // standstill would make up the next second's rate, hundreds a second on any machine.
        if (frame <= 0 || frame > 1 / minFrameRate || Time.Real < measureFrom) return;
        time += frame;
        frameCounter++;
        if (time <= qualityCheckRate) return;

        Decide(actualFramerate: frameCounter / time);
        time = 0;
        frameCounter = 0;
    }

    /// <summary>Starts the measurement afresh once the new scene has settled.</summary>
    private void Settle(Scene from, Scene to) => MeasureAfresh();

    private void MeasureAfresh()
    {
        time = 0;
        frameCounter = 0;
        measureFrom = Time.Real + settleSeconds;
    }

    /// <summary>
    /// A window of another size costs another amount to draw: what was measured, and the rises that were taken back at
    /// the old size, say nothing about the new one.
    /// </summary>
    private void FollowWindow()
    {
        if (Screen.Size == measuredSize) return;
        var first = measuredSize == default;
        measuredSize = Screen.Size;
        if (first) return;
        backOff = new RiseBackOff();
        MeasureAfresh();
    }

    private void Decide(float actualFramerate)
    {
        backOff.CountDecision();
        if (actualFramerate < targetFrameRate - Tolerance && Quality > 0)
        {
            backOff.NoteDropFrom(Quality);
            Quality--;
        }
        else if (actualFramerate > targetFrameRate + Tolerance && Quality < maxQuality && backOff.TryRiseTo(Quality + 1, onTrial: Time.Scale >= 1))
        {
            Quality++;
        }
    }
}
