namespace Pilamo;

/// <summary>Triggers "animate" for each new text and swaps it when the animation sets <see cref="visualUpdate"/>.</summary>
public sealed class GuiTextUpdateRoll : TextEffect<Label>
{
    public const string Trigger = "animate";

    public string textValue = "";
    public bool visualUpdate;

    public override void setText(string text)
    {
        if (text == textValue) return;
        textValue = text;
        Require<Animator>().SetTrigger(Trigger);
    }

    protected override void OnUpdate()
    {
        if (!visualUpdate) return;
        Shown.Text = textValue;
        visualUpdate = false;
    }
}
