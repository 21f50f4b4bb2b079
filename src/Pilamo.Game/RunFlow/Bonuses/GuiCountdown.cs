namespace Pilamo;

/// <summary>Counts down the one timed bonus that can run at a time, in real seconds. A pause holds it and a death finishes it.</summary>
public sealed class GuiCountdown : Component
{
    private const string Blank = " ";

    /// <summary>The share of its size that the caption gains as the time runs out.</summary>
    private const float CaptionGrowth = 0.3f;

    public TextEffect animator = null!;
    public Label text = null!;
    public bool started;
    public int from;
    public int count;

    /// <summary>Seconds left.</summary>
    public float floatCount;

    private Action? callback;

    public bool IsHeld { get; private set; }

    /// <summary>Drops the callback of a running countdown: finish that one first.</summary>
    public void startCountdown(int count, string text, Action? callback)
    {
        this.callback = callback;
        floatCount = this.count = from = count;
        started = true;
        this.text.SetTranslatedText(text);
        if (count > 0) animator.setNumber(count);
    }

    public void cancelCountdown() => startCountdown(0, Blank, null);

    public void finishCountdown()
    {
        var pending = callback;
        cancelCountdown();
        pending?.Invoke();
    }

    protected override void OnStart()
    {
        var hub = LevelOperations.Instance;
        hub.subscribe<PauseStart>(() => IsHeld = true);
        hub.subscribe<PauseEnd>(() => IsHeld = false);
        hub.subscribe<DieStart>(finishCountdown);
        hub.subscribe<EndGame>(finishCountdown);
    }

    protected override void OnUpdate()
    {
        if (!started || IsHeld) return;

        floatCount -= Time.UnscaledDelta;
        count = (int)MathF.Ceiling(floatCount);
        if (from != 0) text.Transform.LocalScale = new Vector3(1 - CaptionGrowth * floatCount / from);
        if (count > 0)
            animator.setNumber(count);
        else
            Expire();
    }

    private void Expire()
    {
        var pending = callback;
        (started, callback) = (false, null);
        animator.setText(Blank);
        text.SetTranslatedText(Blank);
        pending?.Invoke();
    }
}
