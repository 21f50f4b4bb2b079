namespace Pilamo.Quality;

/// <summary>
/// Keeps a machine that is fast at one level and slow at the next from flickering between the two:
/// each time a rise has to be taken back, that level is left alone for longer. All spans count decisions.
/// </summary>
internal sealed class RiseBackOff
{
    /// <summary>A drop within this span of a rise takes that rise back.</summary>
    private const int Trial = 5;
    private const int FirstWait = 20;
    private const int LongestWait = 600;
    private const int Growth = 3;

    private int now;
    private int trialEnd;
    private int barredLevel;
    private int barredUntil;
    private int wait = FirstWait;

    public void CountDecision() => now++;

    public bool TryRiseTo(int level)
    {
        if (level >= barredLevel && now < barredUntil) return false;
        trialEnd = now + Trial;
        return true;
    }

    public void NoteDropFrom(int level)
    {
        if (now > trialEnd || trialEnd == 0) return;
        trialEnd = 0;
        barredLevel = level;
        barredUntil = now + wait;
        wait = Math.Min(wait * Growth, LongestWait);
    }
}
