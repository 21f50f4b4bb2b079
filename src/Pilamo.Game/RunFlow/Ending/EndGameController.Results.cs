using Pilamo.ValueAnimator;

namespace Pilamo;

public sealed partial class EndGameController
{
    /// <summary>Seconds of real time from the start of one count to the next.</summary>
    private const float CountGap = 0.2f;

    public TextEffect score = null!;
    public TextEffect time = null!;

    /// <summary>The highest floor.</summary>
    public TextEffect level = null!;
    public TextEffect total = null!;
    public TextEffect totalMoney = null!;
    public UIListViewer gameHighlights = null!;
    public Sprite trickIcon = null!;
    public ValAnimationSet animationSetup = null!;
    public string animationName = "";

    /// <summary>At least one.</summary>
    public ShowPart[] animatedParts = [];

    private int next;

    private void AnimateNextPart()
    {
        animationSetup.Invoke(animationName, animatedParts[next].part);
        next = (next + 1) % animatedParts.Length;
        if (next > 0) Invoker.InvokeDelayed(AnimateNextPart, animatedParts[next].timeOffset, TimeType.RealTime);
    }

    private void ResetFigures()
    {
        score.setText("0", 0);
        time.setText("0", 0);
        level.setText("0", 0);
        total.setText($"{Info.GetTotalScore()}", 0);
        totalMoney.setNumber(RunCoins);
    }

    private void ListTrickBonus() => gameHighlights.Add("Trick bonus", LevelStats.Instance.CountTrickMoney(), trickIcon);

    private void ShowEndMenu()
    {
        endMenu.Active = true;
        endMenuAnimator?.SetTrigger(ShowTrigger);

        var stats = LevelStats.Instance;
        CountUp(score, stats.score, turn: 1);
        CountUp(time, Scalar.RoundToInt(stats.time), turn: 2);
        CountUp(level, stats.maxfloor, turn: 3);
        CountUp(total, stats.GetTotal(), turn: 4);
    }

    private static void CountUp(TextEffect figure, int number, int turn) =>
        Invoker.InvokeDelayed(() => figure.setNumber(number), turn * CountGap, TimeType.RealTime);

    /// <summary>A part of the end screen, and the seconds of real time by which it enters after the one before.</summary>
    public sealed record ShowPart(Transform part, float timeOffset);
}
