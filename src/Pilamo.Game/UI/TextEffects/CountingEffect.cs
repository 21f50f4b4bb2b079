using System.Globalization;

namespace Pilamo;

/// <summary>Counts up to a number in even ticks of game time. A lower number is reached at the first tick.</summary>
public abstract class CountingEffect : TextEffect<Label>
{
    /// <summary>Seconds that a count takes.</summary>
    public float time = 1;

    /// <summary>Seconds between ticks.</summary>
    public float stepTime = 0.03f;

    private int step;

    protected int current { get; set; }

    protected int target { get; private set; }

    private Action Tick => field ??= UpdateCount;

    public sealed override void setText(string text) => Count(text, time);

    public sealed override void setText(ReadOnlySpan<char> text) => Count(text, time);

    /// <param name="speed">Seconds that this count takes.</param>
    public sealed override void setText(string text, float speed) => Count(text, speed);

    protected abstract void Count(ReadOnlySpan<char> text, float seconds);

    protected abstract void ShowCurrent();

    /// <summary>A text that is no number is shown as it stands.</summary>
    protected bool TryTakeTarget(ReadOnlySpan<char> text)
    {
        var isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out var number);
        target = number;
        if (!isNumber) Shown.SetText(text);
        return isNumber;
    }

    /// <summary>Ticks that are running go on too, so a count that is overtaken catches up faster.</summary>
    protected void StartTicks(float seconds)
    {
        step = Math.Max(1, (int)((target - current) * stepTime / seconds));
        CallRepeating(Tick, 0, stepTime);
    }

    protected void UpdateCount()
    {
        current = (int)Math.Min((long)current + step, target);
        if (current == target) CancelCalls(Tick);
        ShowCurrent();
    }
}
