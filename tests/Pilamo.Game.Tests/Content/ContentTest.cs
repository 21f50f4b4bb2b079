namespace Pilamo.Tests;

/// <summary>A test that can hold whatever is loaded to the content rules.</summary>
public abstract class ContentTest : GameTest
{
    private const double Moment = 1;
    private const double LongFrame = 1 / 20.0;

    protected ContentTest(WorldSettings? settings = null)
        : base(settings)
    {
    }

    /// <summary>Fails with every fault in full, where a collection assertion would cut them short.</summary>
    protected static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    protected List<string> FaultsOfScene(string name, double seconds = Moment)
    {
        Scenes.Load(name);
        return FaultsAfter(seconds);
    }

    /// <summary>Runs on, then looks at the objects, at the screen in each language, and at the log.</summary>
    protected List<string> FaultsAfter(double seconds = Moment)
    {
        Run(seconds, LongFrame);
        List<string> faults = [.. new SceneRules().Faults(), .. new OnlineRules().Faults(), .. new SoundRules().Faults(), .. new BonusRules().Faults()];
        foreach (var language in Languages.All.Reverse())
        {
            LanguageManager.SetLangCode(language.Code);
            Step();
            faults.AddRange(new LabelRules().Faults().Select(fault => $"{fault} ({language.Code})"));
        }

        faults.AddRange(Logged.Where(IsFault).Select(entry => $"Logged: {entry}"));
        Logged.Clear();
        return faults.ConvertAll(fault => $"[{Scenes.Active.Name}] {fault}");
    }

    /// <summary>A strategy that finds no place for a piece says so as an error, and simply tries again. A new player's
    /// tables of the practice hall are empty texts, which read as damaged, and as empty.</summary>
    private static bool IsFault(LogEntry entry) =>
        entry.Level >= LogLevel.Error && !entry.Message.Contains("Can't add part") && !(Scenes.Active.Name == TrainZoneScene.Name && IsEmptyTable(entry));

    private static bool IsEmptyTable(LogEntry entry) =>
        entry.Exception is FormatException || entry.Message == "Can't deserialize data!";
}
