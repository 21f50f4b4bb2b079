namespace Pilamo;

// Chains scored entries into a combo, which ends a fixed time after the last of them.
public sealed partial class TrickManager
{
    private const int PointsPerJumpCell = 10;

    /// <summary>Seconds of game time by which the display's counter follows an entry.</summary>
    private const float CounterDelay = 1;
    private const float CounterSpeed = 2;

    /// <summary>Seconds of game time in which another trick continues the combo.</summary>
    public float comboMaxTime = 4;

    /// <summary>Only the level's player has one, and earns points through it.</summary>
    private GuiComboHandler? display;

    public bool inCombo { get; private set; }

    /// <summary>The running combo, newest on top.</summary>
    public Stack<ComboItem> combo { get; private set; } = new();

    /// <summary>What is still to be played out of the last finished combo, newest on top.</summary>
    public Stack<ComboItem> lastCombo { get; private set; } = new();

    public int lastComboCount { get; private set; }

    public float comboCount => combo.Count;

    /// <summary>Adds an entry to the combo. It uses up the jumps made since the last one, whatever it makes of them.</summary>
    public void addScore(string name, int bonus, int jumpMultiplier)
    {
        if (!Enabled) return;

        var times = multiTrickCount + 1;
        var points = bonus * times + jumpMultiplier * jumpResolver.pickJumpBonus() * PointsPerJumpCell;
        var entry = new ComboItem(name, times, points, combo.Count + 1);
        inCombo = true;
        display?.updateCount(entry.number, CounterDelay, CounterSpeed);
        display?.addScore(entry);
        combo.Push(entry);
        RestartComboTimer();
        LevelOperations.Instance.call(new ScoreAdded(entry.name, bonus, jumpMultiplier));
    }

    private void RestartComboTimer()
    {
        CancelCalls(comboEnd);
        CallLater(comboEnd, comboMaxTime);
    }

    private void comboEnd()
    {
        if (display is not null && lastCombo.Count > 0)
        {
            CallLater(comboEnd, (lastCombo.Count + 1) * display.effectSpeed);
            return;
        }

        // The last combo's total may still be a step from being paid.
        display?.FinishPlayOut();
        inCombo = false;
        (lastCombo, combo) = (combo, new());
        LevelStats.Instance.BestCombo = lastComboCount = lastCombo.Count;
        display?.comboEnd();
    }

    /// <summary>The run may be booked at any moment from now, and must have all its points by then.</summary>
    private void SettleCombo()
    {
        display?.FinishPlayOut();
        if (!inCombo) return;

        CancelCalls(comboEnd);
        comboEnd();
        display?.FinishPlayOut();
    }

    /// <summary>One entry of a combo. Its number is its position, from 1, and multiplies its score.</summary>
    public sealed record ComboItem(string trickName, int times, int score, int number)
    {
        /// <summary>Its label, once the display has made one.</summary>
        public TrickLabel? visual { get; set; }

        public string name => Titled(trickName);

        /// <summary>The trick's name in some language, with the count of its repeats.</summary>
        public string Titled(string words) => times > 1 ? $"{times}x {words}" : words;
    }
}
