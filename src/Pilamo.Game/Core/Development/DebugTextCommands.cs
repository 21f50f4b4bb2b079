namespace Pilamo;

/// <summary>Shows what is typed, and on Enter leaves it for whoever reads <see cref="COMMAND"/>.</summary>
public sealed class DebugTextCommands : Component
{
    /// <summary>The last command; its reader clears it.</summary>
    public static string COMMAND = "";

    public string text = "";
    public Label? someText;

    protected override void OnStart()
    {
        someText ??= Get<Label>();
        COMMAND = text;
    }

    protected override void OnEnable() => Input.WantsText = true;

    protected override void OnDisable() => Input.WantsText = false;

    protected override void OnUpdate()
    {
        text += Input.TypedText;
        if (Input.KeyTyped(Key.Backspace) && text.Length > 0) text = text[..^1];
        if (Input.KeyTyped(Key.Enter)) Submit();
        someText?.Text = text;
    }

    private void Submit()
    {
        Log.Info("User entered his name: " + text);
        COMMAND = text;
        text = "";
    }
}
