namespace Pilamo;

/// <summary>Shows the label on its object in any language, whichever the player has chosen.</summary>
public sealed class TextTranslator : Component
{
    public Label? text;
    public string originalString = "";

    private Dictionary<string, string>? values;

    public void showLang(string code)
    {
        if (text is null) updateValue("");
        text!.Text = LanguageManager.Pick(values, code, originalString);
    }

    /// <summary>Takes what the label shows now as the key. The argument only lets a text event be wired to it.</summary>
    public void updateValue(string _)
    {
        text ??= Require<Label>();
        originalString = text.Text;
        values = LanguageManager.Instance.getValues(originalString);
    }

    protected override void OnStart()
    {
        if (text is null) updateValue("");
    }
}
