namespace Pilamo.Bonusator;

/// <summary>All but stops the game for a few seconds, in which the player may turn the view and tap one falling piece to bits.</summary>
public sealed class DestroyPieceHandler : BonusHandler
{
    private const int WindowSeconds = 5;
    private const float Crawl = 0.002f;
    private const float SlowingSeconds = 0.2f;
    private const float RecoverySeconds = 0.3f;
    private const float Reach = 1000;

    public LayerMask mask;
    public bool isActive;

    private CircleCamera cameraHandler = null!;
    private GesturatorRoot gesturator = null!;
    private GuiCountdown countdown = null!;
    private bool isLastActionConsuming;
    private PartHandler? rayStart;
    private PartHandler? rayEnd;

    /// <summary>This press has been off the pieces, so it only turns the view.</summary>
    private bool hasStrayed;

    public override void action(Bonus info, bool consume)
    {
        // The stock is only taken at the end, so a second press could spend what is not there.
        if (isActive) return;

        countdown.finishCountdown();
        isLastActionConsuming = consume;
        SetAiming(true);
        SlowDown();
        countdown.startCountdown(WindowSeconds, "TAP ON POLYOMINO TO DESTROY", end);
        Applied(info, consume: false);
    }

    public void end()
    {
        SetAiming(false);

        // A lesson refuses all strokes but its own, so the run must go on waiting for that one.
        if (TutorialManager.instance.promotingTrick)
            TimeScaler.Instance.setTime(0);
        else
            TimeScaler.resetToGameTime(RecoverySeconds, force: false);

        if (isLastActionConsuming) consume(1);
        countdown.cancelCountdown();
        onEnded.Invoke();
    }

    protected override void OnStart()
    {
        cameraHandler = Level.Instance.cam.Require<CircleCamera>();
        gesturator = Level.Instance.gesturator;
        countdown = Scenes.Find<GuiCountdown>()!;
    }

    protected override void OnUpdate()
    {
        if (!isActive) return;
        if (countdown.IsHeld)
        {
            ForgetPress();
            return;
        }

        // Resuming from a pause asks for full speed.
        SlowDown();
        if (Input.PointerHeld)
            FollowPress();
        else
            Release();
    }

    private static void SlowDown() => TimeScaler.Instance.setTime(Crawl, SlowingSeconds);

    private static PartHandler? PieceAt(Vector2 pixel, LayerMask mask) =>
        Physics.Raycast(Camera.Main!.ScreenRay(pixel), out var hit, Reach, mask) ? hit.Collider.Object.GetInParents<PartHandler>() : null;

    private void SetAiming(bool aiming)
    {
        isActive = cameraHandler.dragCamera = aiming;
        gesturator.gestEnabled = false;
        gesturator.Object.Active = !aiming;

        // Or a drag that begins on a piece would hurry it down.
        GesturatorEnabler.touching?.disable = aiming;
        ForgetPress();
    }

    private void FollowPress()
    {
        if (PieceAt(Input.PointerPosition, mask) is not { } piece)
            hasStrayed = true;
        else if (rayStart is null)
            rayStart = piece;
        else
            rayEnd = piece;
    }

    private void Release()
    {
        var tapped = !hasStrayed && rayStart == rayEnd ? rayStart : null;
        ForgetPress();
        if (tapped is null) return;

        if (!tapped.passed) tapped.delete();
        end();
    }

    private void ForgetPress() => (rayStart, rayEnd, hasStrayed) = (null, null, false);
}
