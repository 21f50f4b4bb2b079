using Orvane.Services;
using Pilamo.Confirmator;

namespace Pilamo.Persist;

/// <summary>Tells the player of stored data that was found damaged or unusable, and of what was kept: each until they have seen it.</summary>
public sealed class DamageNotice : Component
{
    public string header = "";
    public string buttonText = "";

    /// <summary>The preferences were damaged and an earlier copy was read.</summary>
    public string preferencesKept = "";

    /// <summary>The preferences were damaged and no intact copy was left.</summary>
    public string preferencesLost = "";

    /// <summary>The header for the two notices about the saved progress.</summary>
    public string recordHeader = "";

    /// <summary>The saved progress could not be read whole and an earlier copy of it was read.</summary>
    public string recordKept = "";

    /// <summary>The saved progress could not be read whole and no earlier copy could be, so the game starts afresh.</summary>
    public string recordLost = "";

    /// <summary>The backend's file of accounts and leaderboards was found damaged.</summary>
    public string backendDamaged = "";

    /// <summary>The header for the notices about a backend file that is intact as far as the game can tell, but cannot be used.</summary>
    public string backendHeader = "";

    /// <summary>A link, or something else that is no ordinary file, is in the place of the backend's file or of a journal.</summary>
    public string backendNotAFile = "";

    /// <summary>The backend's file cannot be opened.</summary>
    public string backendCannotOpen = "";

    /// <summary>The backend's file, or its folder, cannot be written.</summary>
    public string backendReadOnly = "";

    /// <summary>The copy of the progress in the player's account was damaged, so it was not taken.</summary>
    public string cloudCopyRefused = "";

    /// <summary>The header for the two notices about the account's key.</summary>
    public string keyHeader = "";

    /// <summary>A new key to the player's account could not be stored, so the account lasts only this run.</summary>
    public string keyUnstored = "";

    /// <summary>The stored key to the player's account could not be read, so nobody is signed in.</summary>
    public string keyUnreadable = "";

    private readonly HashSet<string> seen = [];

    // The dialog that shows a notice. It goes with its scene, and the next scene's shows the notice anew.
    private ConfirmationManager? shownOn;
    private string? showing;

    protected override void OnUpdate()
    {
        if ((shownOn.IsAlive() && showing is not null && !seen.Contains(showing)) || !SaveFailureNotice.CanTell()) return;
        if (Found().FirstOrDefault(notice => !seen.Contains(notice.Text)) is not ({ } title, { } text)) return;
        var dialog = ConfirmationManager.instance;
        dialog.Info(title, text, buttonText, () => Seen(text));
        (shownOn, showing) = (dialog, text);
    }

    // Damage to the preferences is told again at every start until the player has seen it here.
    private void Seen(string text)
    {
        seen.Add(text);
        if (text == preferencesKept || text == preferencesLost) Preferences.DamageSeen();
        if (text == recordKept || text == recordLost) PersistData.Existing?.LocalCopyDamageSeen();
    }

    // What a read that went back to an earlier copy, or had none to go back to, tells.
    private static (string Header, string Text)[] Told(PreferenceDamage? damage, string title, string kept, string lost) => damage switch
    {
        PreferenceDamage.EarlierCopyKept => [(title, kept)],
        PreferenceDamage.StartedAfresh => [(title, lost)],
        _ => [],
    };

    private IEnumerable<(string Header, string Text)> Found()
    {
        foreach (var notice in Told(Preferences.Damage, header, preferencesKept, preferencesLost)) yield return notice;
        foreach (var notice in Told(PersistData.Existing?.LocalCopyDamage, recordHeader, recordKept, recordLost)) yield return notice;

        switch (OnlineServices.BackendTrouble)
        {
            case BackendTrouble.Damaged:
                yield return (header, backendDamaged);
                break;
            case BackendTrouble.NotAFile:
                yield return (backendHeader, backendNotAFile);
                break;
            case BackendTrouble.CannotOpen:
                yield return (backendHeader, backendCannotOpen);
                break;
            case BackendTrouble.ReadOnly:
                yield return (backendHeader, backendReadOnly);
                break;
        }

        if (PersistData.Existing is { IsCloudCopyRefused: true }) yield return (header, cloudCopyRefused);
        switch (OnlineServices.CredentialTrouble)
        {
            case CredentialTrouble.Unstored:
                yield return (keyHeader, keyUnstored);
                break;
            case CredentialTrouble.Unreadable:
                yield return (keyHeader, keyUnreadable);
                break;
        }
    }
}
