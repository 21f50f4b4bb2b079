/*
 * Polls the back key in one of two ways, picked by useConfirmator: a dialog that is handed
 * SaveAndExit, or a count of presses that calls it on the second. Both paths then save first and
 * let ExitAfterAd quit after a short delay. If the ad is ready, quitting waits for its callback.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;

namespace Pilamo.Common;

/// <summary>Quits on the back key, after a question or on a second press.</summary>
public sealed class ExitOnDoubleBack : Component
{
    /// <summary>Real seconds that the save gets before the game quits.</summary>
    private const float ExitDelay = 0.2f;

    /// <summary>Real seconds within which the second press counts.</summary>
    public float maxTimeInterval = 1;
    public bool useConfirmator;
    public string confirmatorHeader = "Exit game";
    public string confirmatorText = "Are you sure you want to quit game?";
    public string exitText = "Yes";
    public string exitCancel = "No";
    public AdPlacementSettings exitAd = new();

    private bool wasPressed;
    private float toAutoReset;

    public bool CanExit { get; set; }

    protected override void OnStart()
    {
        exitAd.FollowRemote();
        CanExit = true;
    }

    protected override void OnDestroy() => exitAd.StopFollowingRemote();

    protected override void OnUpdate()
    {
        if (!CanExit) return;
        if (useConfirmator)
            AskOnPress();
        else
            CountPresses();
    }

    private void AskOnPress()
    {
        if (KeyAction.disableAllKeyActions || !Input.KeyWentDown(Key.Escape)) return;
        // Nothing is asked when there is no manager or its dialog is already active.
        if (ConfirmationManager.instance.OrNull() is not { isActive: false } dialog) return;
        dialog.Confirm(confirmatorHeader, confirmatorText, exitCancel, exitText, SaveAndExit, static () => { });
    }

    private void CountPresses()
    {
        if (Input.KeyWentDown(Key.Escape))
        {
            if (wasPressed)
                SaveAndExit();
            else
                (wasPressed, toAutoReset) = (true, maxTimeInterval);
        }

        if (!wasPressed) return;
        // The frame of the press is deducted too: with an interval of 1 and a delta of 0.02, 0.98
        // is left after the first press. Unscaled time keeps the window independent of the game
        // speed.
        toAutoReset -= Time.UnscaledDelta;
        wasPressed = toAutoReset >= 0;
    }

    private void SaveAndExit()
    {
        PersistData.Instance.Save(false);
        // Real time lets the delay run out even while the game speed is zero.
        Invoker.InvokeDelayed(ExitAfterAd, ExitDelay, TimeType.RealTime);
    }

    private void ExitAfterAd()
    {
        if (exitAd.IsReady())
            exitAd.Show(_ => App.Quit(), skipCheck: true);
        else
            App.Quit();
    }
}
