using Pilamo.Persist;

namespace Pilamo;

/// <summary>Changes scene behind a fade: loads, covers the screen, saves, switches and uncovers.</summary>
public sealed partial class LevelLoader : Singleton<LevelLoader>
{
    /// <summary>Beyond 1, so that the screen rests fully covered for a moment on either side of the switch.</summary>
    private const float SwitchAlpha = 1.3f;

    /// <summary>Seconds. A longer frame is a hitch, and would make the fade jump.</summary>
    private const float LongestFrame = 0.3f;

    private static LevelLoader? uniqueTest;

    public Image black = null!;

    /// <summary>Alpha per real second.</summary>
    public float speed = 1;
    public Image? fillProgress;
    public AdPlacementSettings loadingAd = new();

    private float progress;
    private bool fadingOut;
    private SceneLoad? async;
    private string sceneName = "";
    private int sessionAdCountOnLevelLoad;

    /// <summary>A scene was asked for and the switch to it is still to come.</summary>
    public bool isLoading { get; private set; }

    /// <summary>No scene is on its way and nothing covers the screen.</summary>
    public bool IsIdle => !isLoading && !black.Object.Active;

    /// <summary>Switches in a row with no ad between them.</summary>
    public int SceneReloadsFromAd { get; private set; }

    private float Alpha
    {
        get => black.Color.A;
        set => black.Color = black.Color.WithAlpha(value);
    }

    /// <summary>Ignored while another scene is on its way; during a fade-out it waits for the end.</summary>
    public void loadLevel(string name)
    {
        if (isLoading || string.IsNullOrEmpty(name)) return;
        sceneName = name;
        isLoading = true;
        if (!fadingOut) BeginLoad();
    }

    /// <summary>Fades through this colour from now on.</summary>
    public void setColor(Color c) => black.Color = c.WithAlpha(0);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A loader made on first use has no canvas: it keeps the same time, unseen.
        black ??= RectTransform.Create(nameof(black), Transform).Object.Add<Image>();
        Alpha = 1;
        loadingAd.FollowRemote();
    }

    protected override void OnDestroy()
    {
        loadingAd.StopFollowingRemote();
        base.OnDestroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Object.KeepAcrossScenes();
        if (uniqueTest.IsAlive())
            Object.DestroyNow();
        else
            uniqueTest = this;
    }

    protected override void OnUpdate()
    {
        if (Time.UnscaledDelta > LongestFrame) return;

        if (async is not null && progress >= SceneLoad.HeldProgress && !fadingOut)
            FadeIn(async);
        else if (black.Object.Active && (async is null || (fadingOut && async.IsDone)))
            FadeOut();

        if (async is null) return;
        progress = async.Progress;
        fillProgress.OrNull()?.FillAmount = progress / SceneLoad.HeldProgress;
    }

    private void BeginLoad()
    {
        try
        {
            async = Scenes.Load(sceneName);
        }
        catch (ArgumentException unknownScene)
        {
            Log.Exception(unknownScene);
            isLoading = false;
            return;
        }

        async.AllowActivation = false;
        OLogger.LogFormat<LevelLoader>("start loading {0}", sceneName);
    }

    private void FadeIn(SceneLoad load)
    {
        if (!black.Object.Active)
        {
            Alpha = 0;
            black.Object.Active = true;
        }

        if (Alpha >= SwitchAlpha)
        {
            fadingOut = true;
            Switch(load);
            OLogger.Log<LevelLoader>("done loading");
            isLoading = false;
        }

        Alpha += Time.UnscaledDelta * speed;
    }

    private void FadeOut()
    {
        Alpha -= Time.UnscaledDelta * speed;
        if (Alpha > 0) return;

        black.Object.Active = false;
        fadingOut = false;
        async = null;
        progress = 0;
        if (isLoading) BeginLoad();
    }

    private void Switch(SceneLoad load)
    {
        CountSwitchesSinceAd();
        DropDeliveredMessages();
        OLogger.Log<LevelLoader>("switching");
        PersistData.Instance.Save(true);
        App.ReleaseMemory();
        ActivateAfterAd(load);
    }

    private void CountSwitchesSinceAd()
    {
        var adsShown = Advertisement.globalAdStats.SessionPlayed;
        SceneReloadsFromAd = adsShown == sessionAdCountOnLevelLoad ? SceneReloadsFromAd + 1 : 0;
        sessionAdCountOnLevelLoad = adsShown;
    }

    /// <summary>The game runs on behind an ad, so the next scene waits: no run may begin unseen.</summary>
    private void ActivateAfterAd(SceneLoad load)
    {
        if (!loadingAd.IsReady())
        {
            Log.Info("loading ad not ready.");
            load.AllowActivation = true;
            return;
        }

        Log.Info("showing ad");
        loadingAd.Show(OnAdEnded, skipCheck: true);

        void OnAdEnded(AdShowResult result)
        {
            Log.Info("loading ad end");
            load.AllowActivation = true;
        }
    }
}
