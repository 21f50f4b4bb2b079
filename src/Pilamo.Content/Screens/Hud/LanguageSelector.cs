using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The row of the settings in which the player picks a language.</summary>
public static class LanguageSelector
{
    public static StackLayout Build()
    {
        var dropdown = Dropdown("Language", Languages.All.Select(language => language.Name));
        var connector = new LanguageManagerSelectConnector
        {
            languages = [.. Languages.All.Select(language => new LanguageManagerSelectConnector.LangSetup(language.Name, language.Code))],
            dropdown = dropdown,
        };
        dropdown.Changed.Wire(connector.setLanguage);
        dropdown.Object.Add(connector);
        return Row(Icon(Icons.Globe).Colored(Theme.Slate), Body("Language").Aligned(Alignment.Left).Grow(), dropdown).Named("Language selector");
    }
}
