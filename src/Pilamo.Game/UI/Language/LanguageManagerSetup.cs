namespace Pilamo;

/// <summary>Which language a system gets at first, and the version of the packaged table.</summary>
public sealed class LanguageManagerSetup : SingletonScriptable<LanguageManagerSetup>
{
    public LanguageManager.LangCodePair[] languageCodes = [];
    public int builtInVersion = LanguageManager.NoVersion;
}
