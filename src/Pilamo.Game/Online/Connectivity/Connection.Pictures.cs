namespace Pilamo;

public sealed partial class Connection
{
    // Other players and the tester service choose these addresses, so what comes back is bounded, and files are never read.
    // A picture comes over https from a public host, so that an address in another player's profile cannot make this game
    // reach into the player's machine or network; only the tester service, which the player chose, may serve its own.
    private const int MaxPictureBytes = 2 << 20;
    private const int MaxPictureSide = 2048;

    private readonly Dictionary<string, Sprite> cache = [];

    /// <param name="fromTheTesterService">The address comes from the tester service, which may be on this machine and speak plain http.</param>
    public void LoadImage(string url, Image? destination, Action<Sprite?>? afterLoad = null, bool fromTheTesterService = false) =>
        StartRoutine(LoadImageAsync(url, destination, afterLoad, fromTheTesterService));

    /// <summary>A failed download leaves the destination as it is, gives null to the callback and is tried again next time.</summary>
    public IEnumerator<Wait> LoadImageAsync(string url, Image? destination, Action<Sprite?>? afterLoad, bool fromTheTesterService = false)
    {
        yield return Wait.Frame;
        if (!cache.TryGetValue(url, out var picture))
        {
            if (OLogger.IsDebugBuild) Log.Info($"downloading: {url}");
            WebAnswer? answer = null;
            Web.Get(url, given => answer = given, MaxPictureBytes, plainHttp: fromTheTesterService, publicOnly: !fromTheTesterService);
            while (answer is null) yield return Wait.Frame;

            yield return Wait.Worker;
            var texture = answer.Bytes is [] ? null : PixelTexture.Decode(answer.Bytes, longestSide: MaxPictureSide);
            yield return Wait.MainThread;
            if (texture is not null) cache[url] = picture = Sprite.FromTexture(texture);
            else if (answer.Bytes is not [] && Uri.TryCreate(url, UriKind.Absolute, out var address))
                Log.Warning($"{address.GetLeftPart(UriPartial.Path)} is no picture of at most {MaxPictureSide} pixels a side, and was refused.");
        }

        if (picture is not null && destination.IsAlive()) destination.Sprite = picture;
        afterLoad?.Invoke(picture);
    }

    public void AddManuallyToCache(string url, Sprite image) => cache[url] = image;
}
