/*
 * Runs the tutorial's opening on three delayed calls and one event. StartTutorial puts two intro
 * presets into the camera's slots, then schedules the gesture demonstration, the way back and the
 * restoring of the slots. The player's swipe arrives separately through CheckGesture, which lets
 * the tutorial's own pieces follow, so it can come before the camera is back. The saved presets
 * and blend duration link BeginFlight with the later camera steps.
 */
namespace Pilamo;

/// <summary>The opening of the tutorial: a camera flight round the falling pieces, until the player swipes to run.</summary>
public sealed class IntroSetup
{
    private const float StrokeSeconds = 0.2f;

    /// <summary>Seconds after both blends at which the camera has its own presets back.</summary>
    private const float ResetMargin = 1;

    public string runText = "Swipe to run";
    public int gesture = GestureCode.Run;
    public PrescriptedStrategy introCubes = new();
    public float showHintDelay = 0.5f;

    /// <summary>Seconds of the flight from <see cref="initIntroCamera"/> to <see cref="introCamera"/>.</summary>
    public float cameraBlendDuration1 = 5;

    /// <summary>Seconds of rest after the flight.</summary>
    public float cameraBlendStart = 1;

    /// <summary>Seconds of the way back to the ordinary view.</summary>
    public float cameraBlendDuration2 = 3;

    public CameraSetup initIntroCamera = new();
    public CameraSetup introCamera = new();
    public bool introActive;

    private CameraSetup originalSetup = null!;
    private CameraSetup originalSetup2 = null!;
    private float originalBlendSpeed;
    private TutorialManager tutorial = null!;

    public PrescriptedStrategyCombinator combinator { get; } = new();

    private static CircleCamera camera => CircleCamera.Instance;

    private static GuiUpdatableText visualMessage => GuiUpdatableText.getById(GuiUpdatableText.UniversalId);

    public void StartTutorial(TutorialManager manager)
    {
        tutorial = manager;
        introActive = true;
        // Must come before the delayed camera calls can run, since it saves the presets that they
        // put back.
        BeginFlight();
        Invoker.InvokeDelayed(InitGestureShow, showHintDelay, TimeType.GameTime);
        Invoker.InvokeDelayed(BlendCameraBack, cameraBlendDuration1 + cameraBlendStart, TimeType.GameTime);
        // With the defaults the flight ends at 5 seconds, the way back runs from 6 to 9, and the
        // slots are restored at 9. This fits as long as cameraBlendStart is no longer than
        // ResetMargin.
        Invoker.InvokeDelayed(ResetCameraSetup, cameraBlendDuration1 + ResetMargin + cameraBlendDuration2, TimeType.GameTime);

        combinator.AddStategy(introCubes);
        Level.Instance.terrain.strategy = combinator;
        LevelOperations.Instance.subscribe<Newgesture>(CheckGesture);
        manager.trickManager?.Enabled = false;
    }

    public void InitGestureShow()
    {
        visualMessage.showText(runText, MessagePriority.Overwrite, 0);
        // A time scale of 1 keeps the game running during the demonstration, while strict makes
        // the gate refuse other gestures.
        GuiTutorialFinger.Instance.showGesture(gesture, StrokeSeconds, strict: true, slowTime: 1, interuptable: true);
    }

    public void BlendCameraBack()
    {
        camera.setup.blendDuration = cameraBlendDuration2;
        // The blend rests at slot 1 after the flight, so slot 0 can be exchanged unseen before the
        // camera blends back to it.
        camera.setup.camera[0] = originalSetup;
        camera.setup.targetBlend = 0;
    }

    public void ResetCameraSetup()
    {
        // Slot 1 is restored only after the way back, which still starts from the intro preset
        // held there.
        camera.setup.camera[1] = originalSetup2;
        camera.setup.blendDuration = originalBlendSpeed;
    }

    /// <summary>
    /// Other gestures are ignored and the subscription stays. The right one ends it, so the
    /// tutorial's pieces are added to the combinator only once.
    /// </summary>
    public void CheckGesture(Newgesture data)
    {
        if (data.gesture != gesture) return;
        introActive = false;
        combinator.AddStategy(tutorial.cubesInTutorial);
        camera.angleLerping = true;
        visualMessage.hideText(true);
        LevelOperations.Unsubscribe<Newgesture>(CheckGesture);
    }

    private void BeginFlight()
    {
        var setup = camera.setup;
        (originalSetup, originalSetup2, originalBlendSpeed) = (setup.camera[0], setup.camera[1], setup.blendDuration);
        (setup.camera[0], setup.camera[1], setup.blendDuration) = (initIntroCamera, introCamera, cameraBlendDuration1);
        (setup.blend, setup.targetBlend) = (0, 1);

        camera.newtarget = camera.currenttarget = 0;
        camera.setBytutorial = true;
        camera.angleLerping = false;
        camera.ForceCameraUpdate();
    }
}
