namespace Pilamo;

/// <summary>One line of the combo display. Its clip keeps the display busy from the event "show" to the event "hide".</summary>
public sealed class TrickLabel : Component, IClipEventReceiver
{
    public Label trick = null!;
    public Label score = null!;

    public void show() => GuiComboHandler.Instance.active = true;

    public void hide() => GuiComboHandler.Instance.active = false;

    /// <summary>Shows an entry and plays the label's clip from its start.</summary>
    public ClipState Present(TrickManager.ComboItem entry)
    {
        trick.Text = entry.Titled(LanguageManager.Instance.Translated(entry.trickName));
        score.SetNumber(entry.score);
        Transform.LocalScale = Vector3.One;
        Require<CanvasGroup>().Alpha = 1;
        Object.Active = true;

        var clips = Require<ClipPlayer>();
        clips.Rewind();
        clips.Play();
        return clips.Default!;
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(show)) show();
        if (clipEvent.Name == nameof(hide)) hide();
    }
}
