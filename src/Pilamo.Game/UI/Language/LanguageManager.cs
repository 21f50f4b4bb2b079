namespace Pilamo;

/// <summary>Owns the translation table and the current language.</summary>
public sealed partial class LanguageManager : Singleton<LanguageManager>
{
    /// <summary>The language of the keys.</summary>
    public const string SourceLanguage = "en";

    public const int NoVersion = -1;

    private const string LanguagePreference = "language";
    private const string versionKey = "languages.version";
    private const string sourceKey = "languages.source";

    public Translates? data;
    public string csvPath = "languages";

    private bool initialized;

    public static string langCode { get; private set; } = SourceLanguage;

    public static string ParseKey(string key) => key.ToLowerInvariant().Trim().Replace("\r", "").Replace("\n", "");

    public static void SetLangCode(string lang)
    {
        // Fetched first, because a manager that is only now created chooses a language of its own.
        var manager = Instance;
        langCode = lang;
        Preferences.SetString(LanguagePreference, lang);
        manager.updateLanguage();
    }

    /// <summary>The key's text in the current language, with its placeholders unfilled.</summary>
    public string Translated(string key) => Pick(getValues(key), langCode, key);

    /// <summary>The key's text by language. A key without a row is given one, which shows the key in every language.</summary>
    public Dictionary<string, string>? getValues(string key)
    {
        Initialize();
        if (data is null) return null;

        var parsed = ParseKey(key);
        if (!data.TryGetValue(parsed, out var values)) data[parsed] = values = data.languages.Distinct().ToDictionary(code => code, _ => key);
        return values;
    }

    /// <summary>Where a language has no text the English one stands in, and after that the key.</summary>
    internal static string Pick(Dictionary<string, string>? values, string code, string key) =>
        values?.GetValueOrDefault(code) is { Length: > 0 } text ? text
        : values?.GetValueOrDefault(SourceLanguage) is { Length: > 0 } english ? english
        : key;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            Initialize();
        else
            Object.DestroyNow();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Scenes.ActiveChanged += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= OnSceneLoaded;
        RemoteSettings.Updated -= LoadRemoteData;
        base.OnDestroy();
    }

    private static string ChooseLanguage() =>
        Preferences.GetString(
            LanguagePreference,
            LanguageManagerSetup.Instance.languageCodes.FirstOrDefault(pair => pair.language == Device.Language)?.code ?? SourceLanguage);

    private static Translates? LoadCachedTable() =>
        Preferences.GetInt(versionKey, NoVersion) >= 1 && Translates.Load(Preferences.GetString(sourceKey), NoVersion) is { IsUsable: true } cached
            ? cached
            : null;

    private void Initialize()
    {
        if (initialized) return;
        initialized = true;
        Object.KeepAcrossScenes();
        OLogger.Log($"language {Device.Language}");

        data = LoadCachedTable() ?? Translates.LoadFromResources(csvPath, NoVersion);
        var chosen = ChooseLanguage();
        langCode = data.languages.Contains(chosen) ? chosen : SourceLanguage;
        updateLanguage();
        LoadRemoteData();
        RemoteSettings.Updated += LoadRemoteData;
    }

    private void OnSceneLoaded(Scene previous, Scene loaded) => updateLanguage();

    /// <summary>The table's code for a system language.</summary>
    public sealed record LangCodePair(SystemLanguage language, string code)
    {
        public override string ToString() => $"{code} - {language}";
    }
}
