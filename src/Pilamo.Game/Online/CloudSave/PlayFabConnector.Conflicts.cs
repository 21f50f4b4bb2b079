using Pilamo.Confirmator;

namespace Pilamo.Persist;

public sealed partial class PlayFabConnector
{
    private const string KeepCaption = "Use current progress";
    private const string RestoreCaption = "Restore server version";

    // The highlighted button restores the copy on the server in both questions: writing over it is never what a player
    // gets by taking the offered choice.
    private void AskAboutLoad(CloudCopy copy, Action adopt) =>
        Ask(copy.Version, cancel: (KeepCaption, () => KeepLocalOver(copy)), confirm: (RestoreCaption, adopt));

    private void AskAboutSave(CloudCopy copy, int version) =>
        Ask(version, cancel: (KeepCaption, () => KeepLocalOver(copy)), confirm: (RestoreCaption, RestoreServerVersion));

    /// <summary>A conflict that cannot be shown now is found again at the next save or load.</summary>
    private void Ask(int version, (string Caption, Action Chosen) cancel, (string Caption, Action Chosen) confirm)
    {
        Log.Info($"#persist# Resolve conflict (loaded: {version}, lastSynced: {lastSyncedVersion}, serialised: {Record.SerialisedVersion},) ....");
        if (ConfirmationManager.instance is not { isActive: false } dialog) return;
        dialog.Confirm(
            "Progress not synchronised",
            "You have different progress saved from other device. What saves do you want to use?",
            cancel.Caption,
            confirm.Caption,
            confirm.Chosen,
            cancel.Chosen);
    }

    /// <summary>Under a version that the other device has synced, it would take this copy for its own and write over it.</summary>
    private void KeepLocalOver(CloudCopy copy)
    {
        internalVerificationDisable = true;
        Record.SaveAbove(Math.Max(copy.Version, lastSyncedVersion));
    }
}
