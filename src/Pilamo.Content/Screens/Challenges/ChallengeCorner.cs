using Pilamo.Challenges;

namespace Pilamo.Content;

/// <summary>
/// Shares a corner of the HUD: a plate stands there for a moment, or during a pause, and otherwise the progress. The
/// tutorial, in which no challenge counts, shows no plate.
/// </summary>
internal sealed class ChallengeCorner : Component
{
    private const float NoticeSeconds = 4;

    private SceneObject? notice;
    private float noticeUntil;
    private bool isPaused;

    public required ChallengeManager Manager { get; init; }

    public required SceneObject Current { get; init; }

    public required SceneObject Completed { get; init; }

    public required SceneObject Progress { get; init; }

    private SceneObject Shown =>
        Time.Real < noticeUntil ? notice!
        : isPaused && Manager.State == ChallengeManager.ChallengeState.HaveChallenge && TutorialManager.instance.tutorialDone ? Current
        : Progress;

    public void Announce(SceneObject plate)
    {
        if (TutorialManager.instance.tutorialDone) (notice, noticeUntil) = (plate, Time.Real + NoticeSeconds);
    }

    protected override void OnStart()
    {
        LevelOperations.Instance.subscribe<PauseStart>(() => isPaused = true);
        LevelOperations.Instance.subscribe<PauseEnd>(() => isPaused = false);
    }

    protected override void OnUpdate()
    {
        var shown = Shown;
        Current.Active = shown == Current;
        Completed.Active = shown == Completed;
        Progress.Active = shown == Progress;
    }
}
