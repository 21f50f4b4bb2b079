namespace Orvane.Services;

/// <summary>An ad of a network that loads ahead of time and reports by events. Each showing uses it up.</summary>
public sealed class PreloadedAd(string unitId, bool rewarded)
{
    public event Action? Loaded;

    public event Action? Opened;

    /// <summary>Always before <see cref="Closed"/>.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    public string UnitId => unitId;

    /// <summary>Loaded, and for a rewarded ad, one the network has to give now.</summary>
    public bool IsLoaded => loaded && (!rewarded || AdStage.HasRewarded);

    private bool loaded;

    public void Load() => NextFrame.Run(() =>
    {
        loaded = true;
        Loaded?.Invoke();
    });

    public void Show()
    {
        loaded = false;
        var shown = AdStage.TryShow(rewarded, RaiseClosed, rewarded ? RaiseRewarded : null);
        NextFrame.Run(shown ? RaiseOpened : RaiseClosed);
    }

    private void RaiseOpened() => Opened?.Invoke();

    private void RaiseRewarded() => Rewarded?.Invoke();

    private void RaiseClosed() => Closed?.Invoke();
}
