namespace Pilamo.Quality;

/// <summary>
/// Keeps a machine that is fast at one level and slow at the next from flickering between the two:
/// each time a rise has to be taken back, that level is left alone for longer, until a rise holds. All spans count decisions.
/// </summary>
internal sealed class RiseBackOff
{
    /// <summary>A drop within this span of a rise takes that rise back.</summary>
    private const int Trial = 5;
    private const int FirstWait = 20;

    // Short enough that the level is back at the top within a minute of a load that made it flicker ending.
    private const int LongestWait = 45;
    private const int Growth = 3;

    private int now;

    /// <summary>When the trial of the last rise ends; 0 while no rise is on trial.</summary>
    private int trialEnd;
    private int barredLevel;
    private int barredUntil;
    private int wait = FirstWait;

    public void CountDecision()
    {
        now++;
        if (trialEnd == 0 || now <= trialEnd) return;
        trialEnd = 0;
        wait = FirstWait;
    }

    /// <summary>A rise that is not on trial, such as one that slow motion made, bars nothing when it is taken back.</summary>
    public bool TryRiseTo(int level, bool onTrial = true)
    {
        if (level >= barredLevel && now < barredUntil) return false;
        trialEnd = onTrial ? now + Trial : 0;
        return true;
    }

    public void NoteDropFrom(int level)
    {
        if (trialEnd == 0 || now > trialEnd) return;
        trialEnd = 0;
        barredLevel = level;
        barredUntil = now + wait;
        wait = Math.Min(wait * Growth, LongestWait);
    }
}
