using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>
/// The row of the settings in which the player picks a language: one button a language, the chosen one dark. Side by
/// side they cover nothing, as an open list would cover the rows below it.
/// </summary>
public static class LanguageSelector
{
    public static StackLayout Build()
    {
        var connector = new LanguageManagerSelectConnector
        {
            languages = [.. Languages.All.Select(language => new LanguageManagerSelectConnector.LangSetup(language.Name, language.Code))],
        };
        var choices = connector.languages.Select((language, index) =>
        {
            var button = Button(language.name, () => connector.setLanguage(index));
            button.GetInChildren<Label>()!.Untranslated();
            return button.Grow();
        });
        var row = Row([.. choices]).Spaced(Theme.Step).Width(Theme.ControlWidth).Named("Languages");
        row.Object.Add(connector);
        row.Object.Add(new ChosenLanguage { Connector = connector });
        return Row(Icon(Icons.Globe).Colored(Theme.Slate), Body("Language").Aligned(Alignment.Left).Grow(), row).Named("Language selector");
    }

    /// <summary>Keeps the button of the language in use dark, however the language was changed.</summary>
    private sealed class ChosenLanguage : Component
    {
        private string painted = "";

        public required LanguageManagerSelectConnector Connector { get; init; }

        protected override void OnEnable() => painted = "";

        protected override void OnLateUpdate()
        {
            if (painted == LanguageManager.langCode) return;
            painted = LanguageManager.langCode;
            foreach (var (index, button) in Transform.Children.Select(child => child.Object.Require<Button>()).Index())
            {
                if (Connector.languages[index].code == painted)
                    button.Secondary();
                else
                    button.Colored(Theme.Cloud);
            }
        }
    }
}
