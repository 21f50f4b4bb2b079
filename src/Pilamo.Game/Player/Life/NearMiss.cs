/*
 * Turns a piece's passage through the trigger into one near miss, announced by a start and an end
 * event. Entering opens it and wakes the ragdoll component, staying checks whether the piece has
 * passed or is drawing away, and leaving ends it after a short delay. These paths share
 * possibleNearMiss, so a second end finds nothing to do.
 */
namespace Pilamo;

/// <summary>Watches a trigger round the player for falling pieces that pass close by.</summary>
public sealed class NearMiss : Component
{
    private const float FarAway = 100;

    /// <summary>Seconds from a piece's leaving the trigger to the end of the near miss.</summary>
    private const float Afterglow = 0.1f;

    public bool possibleNearMiss;

    /// <summary>Leaves the game's speed and the camera alone.</summary>
    public bool detectOnly = true;
    public float bulletTime = 0.5f;
    public float targetCamera = 0.2f;

    private MotionControl mc = null!;
    private RagdollControl ragdoll = null!;
    private PartHandler? handler;
    /// <summary>
    /// Horizontal distance at the previous stay call. It starts at FarAway so that the first call
    /// has nothing nearer to compare with: 1.2 after 100 goes on, 1.3 after 1.2 counts as drawing
    /// away.
    /// </summary>
    private float lastDisance = FarAway;

    private static bool IsPlaying => LevelStats.Instance.gamePhase == GamePhases.Playing;

    public bool IsMissing() => possibleNearMiss;

    protected override void OnStart()
    {
        mc = Level.Instance.Mc;
        ragdoll = mc.Require<RagdollControl>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlaying) return;
        if (!detectOnly)
        {
            CircleCamera.Instance.setup.targetBlend = targetCamera;
            TimeScaler.Instance.setTime(bulletTime);
        }

        // Another collider entering during a near miss renews the slow motion above, but neither
        // replaces the watched piece nor announces a second start.
        if (possibleNearMiss) return;
        possibleNearMiss = true;
        OLogger.Log<NearMiss>("started");
        handler = other.Get<PartHandler>();
        ragdoll.Enabled = true;
        lastDisance = FarAway;
        LevelOperations.Instance.call(NearMissStart.Default);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!possibleNearMiss) return;
        // Height is left out, or the fall itself would change the distance.
        var distance = ((other.Transform.Position - Transform.Position) with { Y = 0 }).Length();
        if (handler is not null && (handler.passed || (distance > lastDisance && !IsOverhead(handler)))) End();
        lastDisance = distance;
    }

    protected override void OnTriggerExit(Collider other) => CallLater(End, Afterglow);

    private bool IsOverhead(PartHandler piece) => mc.level.terrain.activeColumns.get(mc.stepCorrected) == piece;

    private void End()
    {
        if (!possibleNearMiss || !IsPlaying) return;
        ragdoll.Enabled = false;
        if (!detectOnly)
        {
            TimeScaler.resetToGameTime(TimeScaler.Instance.transitionDuration, false);
            CircleCamera.Instance.setup.targetBlend = 0;
        }

        possibleNearMiss = false;
        OLogger.Log<NearMiss>("ended");
        LevelOperations.Instance.call(NearMissEnd.Default);
    }
}
