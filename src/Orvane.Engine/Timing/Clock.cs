namespace Orvane.Engine;

/// <summary>A world's clocks, in seconds. They move only when the host steps the world.</summary>
internal sealed class Clock
{
    private const double LongestGameFrame = 0.05;
    private const int MostFixedStepsInFrame = 5;

    private double levelStart;
    private double unstepped;

    public int Frame { get; private set; }

    public double Real { get; private set; }

    public double Game { get; private set; }

    public double SinceLevelLoad => Game - levelStart;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float UncappedDelta { get; private set; }

    public float Scale { get; set => field = value > 0 ? value : 0; } = 1;

    public float FixedStep { get; set => field = value > 0 ? value : 0; } = 0.02f;

    public float FixedFraction => FixedStep > 0 ? Scalar.Clamp01((float)(unstepped / FixedStep)) : 1;

    public void Advance(double elapsed)
    {
        var scaled = Math.Min(Math.Min(elapsed, LongestGameFrame) * Scale, LongestGameFrame);
        UnscaledDelta = (float)elapsed;
        UncappedDelta = (float)(elapsed * Scale);
        Delta = (float)scaled;

        // The very first frame is at time zero.
        if (Frame++ == 0) return;
        Real += elapsed;
        Game += scaled;
    }

    public void RestartLevel()
    {
        levelStart = Game;
        unstepped = 0;
    }

    /// <summary>How many physics steps this frame owes. A backlog beyond a few steps is dropped.</summary>
    public int TakeFixedSteps(out float step)
    {
        step = FixedStep;
        if (step <= 0 || Delta <= 0) return 0;
        unstepped += Delta;
        var due = Math.Floor(unstepped / step);
        unstepped -= due * step;
        return (int)Math.Min(due, MostFixedStepsInFrame);
    }
}
