using Orvane.Services;
using Pilamo.Confirmator;

namespace Pilamo.Persist;

/// <summary>Tells the player of stored data that was found damaged or unusable, and of what was kept: each once they have seen it.</summary>
public sealed class DamageNotice : Component
{
    public string header = "";
    public string buttonText = "";

    /// <summary>The preferences were damaged and an earlier copy was read.</summary>
    public string preferencesKept = "";

    /// <summary>The preferences were damaged and no intact copy was left.</summary>
    public string preferencesLost = "";

    /// <summary>The backend's file of accounts and leaderboards was found damaged.</summary>
    public string backendDamaged = "";

    private readonly HashSet<string> seen = [];

    // The dialog that shows a notice. It goes with its scene, and the next scene's shows the notice anew.
    private ConfirmationManager? shownOn;
    private string? showing;

    protected override void OnUpdate()
    {
        if ((shownOn.IsAlive() && showing is not null && !seen.Contains(showing)) || !SaveFailureNotice.CanTell()) return;
        if (Found().FirstOrDefault(text => !seen.Contains(text)) is not { } text) return;
        var dialog = ConfirmationManager.instance;
        dialog.Info(header, text, buttonText, () => seen.Add(text));
        (shownOn, showing) = (dialog, text);
    }

    private IEnumerable<string> Found()
    {
        switch (Preferences.Damage)
        {
            case PreferenceDamage.EarlierCopyKept:
                yield return preferencesKept;
                break;
            case PreferenceDamage.StartedAfresh:
                yield return preferencesLost;
                break;
        }

        if (OnlineServices.IsBackendDamaged) yield return backendDamaged;
    }
}
