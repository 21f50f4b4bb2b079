namespace Pilamo;

/// <summary>Takes the authored text of the label on its object as a key.</summary>
public sealed class RegisterTranslation : Component
{
    private Label? text;

    public void ForceUpdate()
    {
        text = Require<Label>();
        text.SetTranslatedText(text.Text);
    }

    // A start would come a frame late: English would flash, and what code has written by then would become the key.
    protected override void OnCreate() => ForceUpdate();

    protected override void OnDestroy()
    {
        if (text is not null) LanguageManager.Untrack(text);
    }
}
