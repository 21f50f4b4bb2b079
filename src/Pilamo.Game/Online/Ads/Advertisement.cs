/*
 * Checks, counts and reports each request to show an ad, then passes it to the chosen network.
 * Initialize has to run first: until then, asking by placement gives false and Show reports
 * Failed. AdMob's rewarded video and AppLovin leave their callback in one shared field, which
 * TakePendingCallback empties as it reads, while engine ads and AdMob interstitials keep theirs
 * apart. The network is the caller's choice or the setup's default, which remote settings can
 * change during play.
 */
namespace Pilamo;

/// <summary>The game's one entry to advertising. Every request ends in exactly one result.</summary>
public static partial class Advertisement
{
    private const string NotInitialized = "ads not initialized yet...";

    /// <summary>The result owed for the ad on screen. The rewarded video and every AppLovin ad share it.</summary>
    private static Action<AdShowResult>? rewardBasedVideoCallBack;
    /// <summary>
    /// Below zero until the first ad; TimeFromLastAd raises it to 0 and so counts from start-up.
    /// </summary>
    private static float lastShowedTime = -1;

    public static bool IsInitialized { get; private set; }

    /// <summary>Real seconds since the last ad, or since start-up before the first.</summary>
    public static float TimeFromLastAd => Time.Real - Math.Max(lastShowedTime, 0);

    private static AdvertisementSetup setup => AdvertisementSetup.Instance;

    public static void Initialize()
    {
        // A second run would subscribe to the remote settings twice and add the same interstitials
        // again.
        if (IsInitialized) return;
        Log.Info("initializing ads");
        InitializeAdMob();
        UpdateRemoteSettings();
        RemoteSettings.Updated += UpdateRemoteSettings;
        // Set last, so that no request gets through before AdMob's ads exist.
        IsInitialized = true;
    }

    public static void UpdateRemoteSettings()
    {
        // The current default is the fallback, so a missing setting changes nothing. A number
        // outside the enum, such as 7, is ignored too.
        var network = (AdNetwork)RemoteSettings.GetInt("ads.network", (int)setup.defaultNetwork);
        if (Enum.IsDefined(network)) setup.defaultNetwork = network;
        Log.Info($"setting ad network to {setup.defaultNetwork}");
    }

    public static bool IsReady() => IsReady(setup.defaultNetwork);

    /// <summary>
    /// Without a placement, AdMob is judged by its rewarded video alone. For AppLovin the question
    /// also starts the loading.
    /// </summary>
    public static bool IsReady(AdNetwork network)
    {
        switch (network)
        {
            case AdNetwork.AppLovin:
                Log.Info("check if applovin is ready");
                return IsAppLovinReady();
            case AdNetwork.EngineAds:
                Log.Info("check if engine is ready");
                return OnDemandAds.IsReady;
            default:
                Log.Info("check if admob is ready");
                return IsRewardVideoLoaded;
        }
    }

    public static bool IsReady(string placementId, bool rewardBased) => IsReady(placementId, setup.defaultNetwork, rewardBased);

    public static bool IsReady(string placementId, AdNetwork network, bool rewardBased)
    {
        if (!IsInitialized)
        {
            Log.Warning(NotInitialized);
            return false;
        }

        return network switch
        {
            AdNetwork.AppLovin => IsAppLovinReady(),
            AdNetwork.EngineAds => OnDemandAds.IsReadyFor(IsRewarded(placementId, rewardBased)),
            _ => IsAdMobReady(placementId, rewardBased),
        };
    }

    /// <summary>An ad of free will is one that the player asked for. A failure may be reported inside the call.</summary>
    public static void Show(ShowOptions options, bool freeWill = false) => Show(options, setup.defaultNetwork, freeWill);

    public static void Show(ShowOptions options, AdNetwork network, bool freeWill)
    {
        // A refused request returns before the counters and the clock are touched.
        if (!IsInitialized || AdStage.IsShowing)
        {
            Log.Warning(IsInitialized ? "another ad is on screen." : NotInitialized);
            options.Callback(AdShowResult.Failed);
            return;
        }

        lastShowedTime = Time.Real;
        globalAdStats.Increase(freeWill);
        // Follows Increase, so the first ad of a session is reported with sessionAdInRow 1.
        ReportEvent("advertisement_started", network, options, freeWill);
        // Filled in on the caller's own options object, and only when it names no one.
        if (string.IsNullOrEmpty(options.gamerSid)) options.gamerSid = GameserverManager.LocalUser.id;

        switch (network)
        {
            case AdNetwork.AppLovin:
                ShowAppLovin(options);
                break;
            case AdNetwork.EngineAds:
                ShowEngineAd(options, freeWill);
                break;
            default:
                ShowAdMob(options, freeWill);
                break;
        }
    }

    /// <summary>Gives the result that is owed, if one is.</summary>
    public static void InvokeAdCallback(AdShowResult result) => TakePendingCallback()?.Invoke(result);

    public static void ReportEvent(string eventName, AdNetwork network, ShowOptions options, bool freeWill) =>
        API.CustomEvent(eventName, new()
        {
            ["placement"] = options.placementId,
            ["freeWill"] = freeWill,
            ["scene"] = Scenes.Active.Name,
            ["sessionAdInRow"] = globalAdStats.SessionPlayed,
            ["dailyAdInRow"] = globalAdStats.DailyPlayed,
            ["network"] = network,
            ["forceRewardVideo"] = options.forceRewad,
            ["timeFromStart"] = Time.Real,
        });

    /// <summary>
    /// Reads and clears in one atomic step, so two events arriving together cannot both give the
    /// result; the later one gets null.
    /// </summary>
    private static Action<AdShowResult>? TakePendingCallback() => Interlocked.Exchange(ref rewardBasedVideoCallBack, null);

    /// <summary>
    /// Either the caller's demand or the reward placement's id is enough to make an ad rewarded.
    /// </summary>
    private static bool IsRewarded(string placementId, bool forced) => forced || placementId == setup.rewardPlacement.globalId;

    private static void ShowEngineAd(ShowOptions options, bool freeWill)
    {
        Log.Info("Show Engine Ad");
        engineAdsStats.Increase(freeWill);
        // The callback travels in this lambda, not in the shared field, so InvokeAdCallback does
        // not reach it.
        OnDemandAds.Show(options.placementId, IsRewarded(options.placementId, options.forceRewad), result =>
        {
            Log.Info("callback called");
            options.Callback(result);
        });
    }
}
