using System.Globalization;

namespace Pilamo;

public sealed partial class LanguageManager
{
    private static readonly Stack<Label> textToRemove = new();

    private readonly Dictionary<Label, Text> texts = [];
    private string actualLangCode = SourceLanguage;

    public static void SetText(Label label, string? text) => Instance?.OnTextChanged(label, text);

    /// <summary>Shows a key, or "key|argument,argument", and keeps the label in the current language from now on.</summary>
    public void OnTextChanged(Label label, string? newText)
    {
        newText ??= "";
        if (label.Get<DisableTranslate>() is not null)
        {
            label.Text = newText;
            return;
        }

        var pieces = newText.Split('|');
        if (!texts.TryGetValue(label, out var entry) || entry.displayed != pieces[0] || !entry.IsShownBy(label))
        {
            var formatData = pieces.Length > 1 ? languageExtension.SplitArguments(pieces[1]) : null;
            texts[label] = entry = new Text(pieces[0], getValues(pieces[0]), formatData);
        }

        if (entry.actualLangCode != langCode) entry.Render(label);
    }

    /// <summary>Shows every tracked text in the current language. A label that was given a number or a name since keeps it.</summary>
    public void updateLanguage()
    {
        foreach (var (label, entry) in texts)
        {
            if (!label.IsAlive())
                textToRemove.Push(label);
            else if (entry.IsShownBy(label))
                entry.Render(label);
        }

        actualLangCode = langCode;
    }

    internal static void Untrack(Label label) => Existing?.texts.Remove(label);

    protected override void OnUpdate()
    {
        if (actualLangCode != langCode) updateLanguage();
        while (textToRemove.TryPop(out var label)) texts.Remove(label);
    }

    /// <summary>What a label was asked to say, and what it was last made to show.</summary>
    private sealed class Text(string original, Dictionary<string, string>? translations, string[]? formatData)
    {
        public string? displayed { get; private set; }

        public string? actualLangCode { get; private set; }

        public bool IsShownBy(Label label) => label.Text == displayed;

        public void Render(Label label)
        {
            actualLangCode = langCode;
            label.Text = displayed = Format(Pick(translations, langCode, original));
        }

        private string Format(string text)
        {
            try
            {
                return formatData is null ? text : string.Format(CultureInfo.InvariantCulture, text, formatData);
            }
            catch (FormatException)
            {
                OLogger.LogWarning($"The arguments do not fit the text \"{text}\".");
                return text;
            }
        }
    }
}
