namespace Pilamo;

/// <summary>Starts the ads a while after the game.</summary>
public sealed class AdvertisementInitializer : Component
{
    /// <summary>Real seconds.</summary>
    public float initDelay = 15;

    public int DefAdNetwork
    {
        set
        {
            AdvertisementSetup.Instance.defaultNetwork = (AdNetwork)value;
            Log.Info($"Ads set to {(AdNetwork)value}");
        }
    }

    public bool EngineAdsDebugMode
    {
        set => OnDemandAds.DebugMode = value;
    }

    protected override void OnStart()
    {
        // A routine of no object: a delayed call would be lost with the first change of scene.
        if (!Advertisement.IsInitialized) Routine.Start(InitializeAfter(initDelay));
    }

    private static IEnumerator<Wait> InitializeAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Advertisement.Initialize();
        Log.Info("Initialize app using initializer");

        // The first question starts the loading, so that the player's first offer finds an ad.
        Advertisement.IsReady();
    }
}
