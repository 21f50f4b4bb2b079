using Pilamo.Confirmator;

namespace Pilamo.Persist;

/// <summary>Tells the player when progress can no longer be written to the disk, until they have seen it; again only after a save has worked.</summary>
public sealed class SaveFailureNotice : Component
{
    public string header = "";
    public string text = "";
    public string buttonText = "";

    private bool seen;

    // The dialog that shows the notice. It goes with its scene, and the next scene's shows it anew.
    private ConfirmationManager? shownOn;

    protected override void OnUpdate()
    {
        if (!Preferences.SaveFailing)
        {
            (seen, shownOn) = (false, null);
            return;
        }

        if (seen || shownOn.IsAlive() || !CanTell()) return;
        var dialog = ConfirmationManager.instance;
        dialog.Info(header, text, buttonText, () => seen = true);
        shownOn = dialog;
    }

    // A scene without the dialog, or a run in progress, which the dialog would cover, waits for a later frame.
    internal static bool CanTell() =>
        ConfirmationManager.instance is not null
        && LevelStats.Existing?.gamePhase is null or GamePhases.EndGame;
}
