/*
 * Assigning text uses the string as a key: LanguageManager looks it up, and the label gets the
 * translation for the language current at that moment. Reading text returns what the label shows,
 * not the key, which stays in originalString.
 */
namespace Pilamo;

/// <summary>Translates a label once for each text it is given, and does not follow the language afterwards.</summary>
public sealed class TranslatedText : Component
{
    public string originalString = "";
    public bool test;
    public string testText = "";

    private Dictionary<string, string>? values;

    public string text
    {
        get => Label.Text;
        set
        {
            TakeKey(value);
            // An empty first text leaves values null, so the label's own text becomes the key. A
            // later empty text leaves the label as it is.
            if (values is null) init();
            if (originalString != "") Label.Text = LanguageManager.Pick(values, LanguageManager.langCode, originalString);
        }
    }

    public Color color
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    private Label Label => Require<Label>();

    public static TranslatedText replaceText(Label old)
    {
        var translated = old.Object.Add<TranslatedText>();
        translated.text = old.Text;
        return translated;
    }

    public void init() => TakeKey(Label.Text);

    public void setTextByTranslator(string value) => Label.Text = value;

    protected override void OnUpdate()
    {
        if (!test) return;
        test = false;
        text = testText;
    }

    private void TakeKey(string key)
    {
        originalString = key;
        if (key != "") values = LanguageManager.Instance.getValues(key);
    }
}
