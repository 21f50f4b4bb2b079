namespace Pilamo;

/// <summary>A label that shows one short message at a time, and that any code can find by its id.</summary>
public class GuiUpdatableText : Component
{
    /// <summary>The id of the message in the middle of a run.</summary>
    public const string UniversalId = "universal";

    private static readonly Dictionary<string, GuiUpdatableText> instances = [];

    public string id = "";

    /// <summary>A message is on screen. Others may set this to hold messages back while they use the space.</summary>
    public bool active;

    public string testText = "";
    public MessagePriority testPriority;
    public float testTime = 1;

    private readonly Queue<Message> waitingMessages = new();

    protected Label text => field ??= Require<Label>();

    public static GuiUpdatableText getById(string id) =>
        instances.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"GuiUpdatableText with id {id}not found");

    /// <param name="displayTime">Seconds of game time; 0 keeps the message until it is hidden.</param>
    public void showText(string text, MessagePriority priority, float displayTime)
    {
        if (active && priority != MessagePriority.Overwrite)
        {
            if (priority == MessagePriority.Wait) waitingMessages.Enqueue(new Message(text, displayTime));
            return;
        }

        CancelCalls(hideTextWithVisual);
        showTextVisual(text);
        if (!Scalar.Approximately(displayTime, 0)) hideText(displayTime);
        active = true;
    }

    /// <summary>Ends the message and shows the next. Without <paramref name="visual"/> its words stay on screen.</summary>
    public void hideText(bool visual)
    {
        if (visual) hideTextVisual();
        active = false;
        if (waitingMessages.TryDequeue(out var next)) showText(next.text, MessagePriority.Wait, next.hideAfter);
    }

    public void hideText(float delay) => CallLater(hideTextWithVisual, delay);

    public void hideTextWithVisual() => hideText(true);

    public void test() => showText(testText, testPriority, testTime);

    protected virtual void showTextVisual(string text) => this.text.SetTranslatedText(text);

    protected virtual void hideTextVisual() => text.SetTranslatedText("");

    /// <summary>Real seconds that the words take to go once hidden.</summary>
    public virtual float HideSeconds => 0;

    protected override void OnEnable()
    {
        if (id == "") return;
        if (instances.Values.Any(widget => !widget.IsAlive())) instances.Clear();
        instances[id] = this;
    }

    private readonly record struct Message(string text, float hideAfter);
}
