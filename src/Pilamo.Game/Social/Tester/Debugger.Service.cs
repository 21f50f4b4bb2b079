namespace Pilamo.Tester;

public sealed partial class Debugger
{
    private const string ScreenshotFile = "screenShot.png";
    private const string PngType = "image/png";

    /// <param name="onFailure">Told when the service cannot be asked, or its answer is an error or unreadable.</param>
    public void GetCategories(Action<Categories> onSuccess, Action? onFailure = null)
    {
        if (MayAsk()) StartRoutine(Fetch(Url("/debug/categories"), onSuccess, onFailure));
        else onFailure?.Invoke();
    }

    /// <param name="subreportsFor">A report's id for its comments, else 0.</param>
    /// <param name="category">0 when asking for comments.</param>
    public void GetReports(Action<Reports> onSuccess, int subreportsFor, int category, Action? onFailure = null)
    {
        if (MayAsk()) StartRoutine(Fetch(Url("/debug/reports", ("subreports", Decimal(subreportsFor)), ("category", Decimal(category))), onSuccess, onFailure));
        else onFailure?.Invoke();
    }

    /// <summary>Files a report, or a comment on the report <paramref name="subreport"/>, with the captured log.</summary>
    /// <param name="screenshots">Screenshot ids joined by ",".</param>
    /// <param name="finished">Told whether the service took it. The captured entries are dropped only once it has.</param>
    public void SendReport(string name, string text, string author, int category, int subreport, string screenshots, Action<bool>? finished = null)
    {
        if (!MayAsk())
        {
            finished?.Invoke(false);
            return;
        }

        var sent = logs.Count;
        var form = new FormData()
            .Add("name", name)
            .Add("text", text)
            .Add("author", author)
            .Add("category", Decimal(category))
            .Add("data", CapturedLog())
            .Add("report_id", Decimal(subreport))
            .Add("version", Device.AppVersion)
            .Add("screenshots", screenshots);
        StartRoutine(Post(Url("/debug/report2/"), form, success =>
        {
            if (success) logs.RemoveRange(0, Math.Min(sent, logs.Count));
            finished?.Invoke(success);
        }));
    }

    /// <param name="status">1 votes for it, 0 takes the vote back.</param>
    public void VoteForReport(int reportId, string author, int status)
    {
        if (!MayAsk()) return;
        var form = new FormData().Add("report_id", Decimal(reportId)).Add("status", Decimal(status)).Add("author", author);
        StartRoutine(Post(Url("/debug/vote/"), form, null));
    }

    /// <summary>Uploads the picture on the screen at the end of this frame. The callback gets its id, or the empty text.</summary>
    public void SendScreenShot(string namePrefix, Action<string> afterUpload)
    {
        if (MayAsk())
            StartRoutine(UploadScreen(namePrefix, afterUpload));
        else
            afterUpload("");
    }

    /// <summary>The older kind of report, which no screen files.</summary>
    public void reportGame(string desc, string data)
    {
        if (!MayAsk()) return;
        var address = Url("/debug/report/", ("testerId", Decimal(loginInfo!.tester!.id)), ("deviceId", TesterDeviceId), ("versionId", Device.AppVersion));
        StartRoutine(Post(address, new FormData().Add("data", data).Add("description", desc), null));
    }

    private bool MayAsk()
    {
        if (IsAccepted) return true;
        OLogger.Log<Debugger>("Not sent: the tester service has not accepted this device.");
        return false;
    }

    private IEnumerator<Wait> Fetch<T>(string address, Action<T> onSuccess, Action? onFailure)
        where T : class, IReply
    {
        OLogger.LogFormat<Debugger>("url: {0}", address);
        WebAnswer? answer = null;
        Web.Get(address, given => answer = given, plainHttp: true);
        while (answer is null) yield return Wait.Frame;

        if (answer.Error is { Length: > 0 } error)
        {
            OLogger.LogWarningFormat<Debugger>("Error: {0}", error);
            onFailure?.Invoke();
            yield break;
        }

        OLogger.LogFormat<Debugger>("result: {0}", answer.Text);
        if (Parse<T>(answer.Text) is { } record) onSuccess(record);
        else onFailure?.Invoke();
    }

    private IEnumerator<Wait> Post(string address, FormData form, Action<bool>? finished)
    {
        WebAnswer? answer = null;
        Web.Post(address, form, given => answer = given, plainHttp: true);
        while (answer is null) yield return Wait.Frame;

        if (answer.Error is { } error)
            OLogger.Log<Debugger>("ERROR: " + error);
        else
            OLogger.Log<Debugger>(answer.Text);
        finished?.Invoke(answer.Error is null);
    }

    private IEnumerator<Wait> UploadScreen(string namePrefix, Action<string> afterUpload)
    {
        yield return Wait.EndOfFrame;
        var frame = Time.Frame;
        PixelTexture? picture = null;
        World.Current.Graphics.CaptureScreen(captured => picture = captured);
        while (picture is null) yield return Wait.Frame;

        yield return Wait.Worker;
        var png = Opaque(picture).EncodePng();
        yield return Wait.MainThread;

        var form = new FormData { Multipart = true }
            .Add("frameCount", Decimal(frame))
            .Add(new FormFile("screenshot", ScreenshotFile, PngType, png))
            .Add("name", namePrefix);
        WebAnswer? answer = null;
        Web.Post(Url("/debug/screenshot"), form, given => answer = given, plainHttp: true);
        while (answer is null) yield return Wait.Frame;

        if (answer.Error is { Length: > 0 } error)
        {
            Log.Info(error);
            afterUpload("");
            yield break;
        }

        Log.Info("Finished Uploading Screenshot");
        afterUpload(answer.Text.Trim());
    }

    /// <summary>The screen has no transparency, whatever the picture's alpha says.</summary>
    private static PixelTexture Opaque(PixelTexture picture)
    {
        var pixels = picture.Pixels.ToArray();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new PixelTexture(picture.Width, picture.Height) { Pixels = pixels };
    }
}
