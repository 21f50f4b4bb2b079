namespace Pilamo;

/// <summary>Plays the default clip of its object for each text; the clip's event "updateVisual" swaps the text.</summary>
public sealed class TMPAnimatedUpdate : TextEffect<Label>, IClipEventReceiver
{
    public bool disableAnimation;

    private string newText = "";

    public override void setText(string text) => setText(text, 1);

    public override void setText(string text, float speed)
    {
        newText = text;
        if (disableAnimation)
        {
            updateVisual();
        }
        else if (Get<ClipPlayer>() is { Default: { } state } anim)
        {
            // A clip that is past its event would never show this text.
            if (HasSwapped(state)) anim.Rewind();
            state.Speed = speed;
            anim.Play();
        }
    }

    public void EnableAnimation(bool enable) => disableAnimation = !enable;

    public void updateVisual() => Shown.SetTranslatedText(newText);

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(updateVisual)) updateVisual();
    }

    private static bool HasSwapped(ClipState state) =>
        !state.Clip.Events.Any(each => each.Name == nameof(updateVisual) && each.Time > state.Time);
}
