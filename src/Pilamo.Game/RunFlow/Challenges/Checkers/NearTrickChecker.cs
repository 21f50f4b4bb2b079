/*
 * Three events have to come in order. The runner enters the trick's state, his next state change
 * ends the trick while a near miss is on, and the end of that near miss counts it. The last step
 * counts only in measured play, so a near miss that ends during a death earns nothing.
 */
namespace Pilamo.Challenges;

/// <summary>Waits for a trick that ends during a near miss, and for the runner to survive it. It belongs on his object.</summary>
public sealed class NearTrickChecker : ChallengeChecker<NearTrickChallenge>
{
    private const float targetCount = 1;

    private NearMiss? nearMiss;
    private int trickHash;
    private int count;
    private bool trickStarted;
    private bool trickEnd;
    private bool inNearMiss;

    protected override void OnEnable()
    {
        trickStarted = false;
        var hub = LevelOperations.Instance;
        hub.subscribe<PlayerStateChange>(FollowTrick, Object);
        hub.subscribe<NearMissStart>(BeginNearMiss);
        hub.subscribe<NearMissEnd>(EndNearMiss);
    }

    protected override void OnDisable()
    {
        LevelOperations.Unsubscribe<PlayerStateChange>(FollowTrick);
        LevelOperations.Unsubscribe<NearMissStart>(BeginNearMiss);
        LevelOperations.Unsubscribe<NearMissEnd>(EndNearMiss);
    }

    protected override bool TryBegin(NearTrickChallenge kind)
    {
        // A near miss once found is kept for later challenges; while none is found, no finished
        // trick can qualify.
        nearMiss ??= Scenes.Find<NearMiss>();
        trickHash = TrickInfo.GetByName(kind.trickName)?.stateHash ?? trickHash;
        count = 0;
        return true;
    }

    protected override void Measure() => Show(count / targetCount);

    private void FollowTrick(PlayerStateChange change)
    {
        if (!IsMeasuring)
        {
            trickStarted = trickEnd = false;
        }
        else if (trickStarted)
        {
            // The next state change ends the trick whatever it leads to, so this event is not
            // tested as a new start.
            trickStarted = false;
            trickEnd = nearMiss?.IsMissing() ?? false;
        }
        else if (change.hash == trickHash)
        {
            (trickStarted, trickEnd) = (true, false);
        }
    }

    private void BeginNearMiss(NearMissStart _) => inNearMiss = true;

    private void EndNearMiss(NearMissEnd _)
    {
        if (IsMeasuring && trickEnd && inNearMiss)
        {
            trickEnd = false;
            // One success gives 1 / 1, which completes the challenge and disables the checker from
            // inside this handler.
            Report(++count, targetCount);
        }

        // Cleared even when nothing counted, so the next near miss has to announce its own start.
        inNearMiss = false;
    }
}
