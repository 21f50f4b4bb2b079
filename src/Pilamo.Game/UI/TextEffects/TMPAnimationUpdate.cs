namespace Pilamo;

/// <summary>Plays a clip for each new text and swaps it when the clip sets <see cref="visualUpdate"/>. It runs only meanwhile.</summary>
public sealed class TMPAnimationUpdate : TextEffect<Label>
{
    public string textValue = "";
    public bool visualUpdate;
    public ClipPlayer? animation;

    public override void setText(string text)
    {
        if (text == textValue) return;
        textValue = text;
        animation ??= Get<ClipPlayer>();
        if (animation is null)
        {
            Shown.SetTranslatedText(text);
            return;
        }

        // Switched off, it has swapped already, and a clip that is still playing would not ask again.
        if (!Enabled) animation.Rewind();
        Enabled = true;
        animation.Play();
    }

    protected override void OnUpdate()
    {
        if (!visualUpdate) return;
        Shown.SetTranslatedText(textValue);
        visualUpdate = false;
        Enabled = false;
    }
}
