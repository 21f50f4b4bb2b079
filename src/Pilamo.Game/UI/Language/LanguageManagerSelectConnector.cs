namespace Pilamo;

/// <summary>Switches the language from the controls of a selector.</summary>
public sealed class LanguageManagerSelectConnector : Component
{
    public LangSetup[] languages = [];
    public Dropdown? dropdown;

    /// <summary>Takes a language's name, or else its code.</summary>
    public void setLanguage(string lang) => LanguageManager.SetLangCode(languages.FirstOrDefault(setup => setup.name == lang)?.code ?? lang);

    public void setLanguage(int index) => LanguageManager.SetLangCode(languages[index].code);

    protected override void OnEnable()
    {
        // The language is not chosen until the manager exists.
        _ = LanguageManager.Instance;
        var index = Array.FindIndex(languages, setup => setup.code == LanguageManager.langCode);
        if (index >= 0) dropdown?.Selected = index;
    }

    /// <summary>A language on offer: its name in its own words, and its code in the table.</summary>
    public sealed record LangSetup(string name, string code) : IShared;
}
