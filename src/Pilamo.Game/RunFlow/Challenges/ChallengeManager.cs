namespace Pilamo.Challenges;

/// <summary>Sets the player one challenge at a time, and replaces it when its period is over.</summary>
public sealed partial class ChallengeManager : Component
{
    public const string promotedChallengeKey = "promotedChallengeTime";

    /// <summary>Seconds of real time.</summary>
    private const float CheckInterval = 2;

    /// <summary>A challenge that has got further than this is not replaced during play.</summary>
    private const float Begun = 0.01f;

    /// <summary>Seconds by which a period may seem to start in the future, as when the clock is set right by a little.</summary>
    private const int ClockSlack = 60;

    public static ChallengeManager? instance;

    public ChallengeSetup setup = null!;
    public Label? waitText;
    public string waitTextFormat = "New challenge within {0}";
    public Label? timeCountDownText;
    public Label[] textsToNameDisplay = [];
    public SceneEvent ifNoChallenge = new();
    public SceneEvent ifWaitingForChallenge = new();
    public SceneEvent ifHaveChallenge = new();

    /// <summary>Once a period, after <see cref="ifHaveChallenge"/>.</summary>
    public SceneEvent ifNewChallenge = new();

    public HashSet<ChallengeChecker> checkers = [];

    private ChallengeState state;

    public enum ChallengeState
    {
        NoChallange,
        WaitingForChallenge,
        HaveChallenge,
    }

    public ChallengeState State
    {
        get => state;
        set
        {
            state = value;
            if (value == ChallengeState.NoChallange)
                ifNoChallenge.Invoke();
            else if (value == ChallengeState.WaitingForChallenge)
                ifWaitingForChallenge.Invoke();
            else
                BeginChallenge();
        }
    }

    private static bool IsInTutorial => TutorialManager.instance.OrNull() is { tutorialDone: false };

    private bool IsUnderWay =>
        state == ChallengeState.HaveChallenge
        && UIChallengeVisualiser.Existing is { progress: > Begun }
        && LevelStats.Existing is { gamePhase: GamePhases.Playing };

    private int PeriodSeconds => setup.minutesToNextChallenge * 60;

    private int PeriodEnd => LastChallengeTime + PeriodSeconds;

    public static string ParseTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1 ? $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}" : $"{span.Minutes}:{span.Seconds:00}";
    }

    /// <summary>A period that starts well in the future began before the clock was turned back. How long it has run is unknown,
    /// so it is over: else it would last until the clock came round to it again, perhaps for months.</summary>
    public bool IsTimeForNewChallenge() => PeriodEnd < GetTimeStamp() || LastChallengeTime > GetTimeStamp() + ClockSlack;

    /// <summary>Skips the current challenge, or cuts the wait short.</summary>
    public void RenewChallenge()
    {
        if (GetActualChallenge() is { } skipped) skipped.userData2++;
        if (RandomPickChallenge() is not { } next) return;

        Log.Info($"new challenge {next.Type!.name}");
        State = ChallengeState.HaveChallenge;
    }

    public void ProccessChange()
    {
        FollowStoredChallenge();
        if (IsUnderWay || IsInTutorial) return;

        if (IsTimeForNewChallenge()) State = RandomPickChallenge() is null ? ChallengeState.NoChallange : ChallengeState.HaveChallenge;
        ShowTimeLeft();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        StartRoutine(CheckPeriodically());
        Notifications.Received += CheckIfReceivedNotificationAboutChallenge;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Notifications.Received -= CheckIfReceivedNotificationAboutChallenge;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private IEnumerator<Wait> CheckPeriodically()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckInterval);
            ProccessChange();
        }
    }

    private void FollowStoredChallenge()
    {
        var isStored = GetActualChallenge() is not null;
        if (isStored != (state == ChallengeState.HaveChallenge)) State = isStored ? ChallengeState.HaveChallenge : ChallengeState.WaitingForChallenge;
    }

    private void BeginChallenge()
    {
        var (challenge, name) = NameActualChallenge();
        ifHaveChallenge.Invoke();
        AnnounceOnce();
        foreach (var text in textsToNameDisplay) text.SetTranslatedText(name);
        foreach (var checker in checkers) checker.Check(challenge);
        UIChallengeVisualiser.Existing?.ChangeProgress(0);
    }

    /// <summary>Naming a challenge picks its trick, and one that finds none gives way to another challenge.</summary>
    private static (Challenge Challenge, string Name) NameActualChallenge()
    {
        var challenge = GetActualChallenge()!;
        var name = challenge.Type?.GetName() ?? "";
        return challenge.id == ActualChallengeId ? (challenge, name) : NameActualChallenge();
    }

    private void AnnounceOnce()
    {
        if (LastChallengeTime == Preferences.GetInt(promotedChallengeKey)) return;
        ifNewChallenge.Invoke();
        Preferences.SetInt(promotedChallengeKey, LastChallengeTime);
    }

    private void ShowTimeLeft()
    {
        var remaining = Math.Clamp(PeriodEnd - GetTimeStamp(), 0, PeriodSeconds);
        if (state == ChallengeState.HaveChallenge) timeCountDownText?.Text = ParseTime(remaining);
        if (state == ChallengeState.WaitingForChallenge) waitText?.SetTranslatedText($"{waitTextFormat}|{ParseTime(remaining)}");
    }
}
