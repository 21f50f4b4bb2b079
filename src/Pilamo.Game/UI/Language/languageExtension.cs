namespace Pilamo;

/// <summary>How texts reach the screen. A text is an English key, or "key|argument,argument" for a key with placeholders.</summary>
public static class languageExtension
{
    // Private-use characters that carry the separators through the split.
    private const char HiddenComma = '\uE000';
    private const char HiddenBar = '\uE001';

    public static void SetTranslatedText(this Label? s, string? text)
    {
        if (!s.IsAlive()) return;
        if (string.IsNullOrEmpty(text) || s.Get<DisableTranslate>() is not null)
        {
            LanguageManager.Untrack(s);
            s.Text = text ?? "";
        }
        else
        {
            LanguageManager.SetText(s, text);
        }
    }

    /// <summary>Shows what somebody typed, such as a name: neither translated nor formatted nor read as markup.</summary>
    public static void SetLiteralText(this Label label, string text)
    {
        LanguageManager.Untrack(label);
        label.Text = label.RichText ? Markup.Escape(text) : text;
    }

    /// <summary>Makes what somebody typed one argument that shows as it stands: <c>"You beat {0}!|" + name.AsArgument()</c>.</summary>
    public static string AsArgument(this string text) => Markup.Escape(text).Replace(',', HiddenComma).Replace('|', HiddenBar);

    public static string Left(this string s, int n) => s[..n];

    internal static string[] SplitArguments(string arguments) =>
        Array.ConvertAll(arguments.Split(','), argument => argument.Replace(HiddenComma, ',').Replace(HiddenBar, '|'));
}
