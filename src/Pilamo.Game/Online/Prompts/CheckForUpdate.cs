/*
 * Compares the installed version number with a remote one and offers the platform's store page in
 * a dialog. The comparison runs in OnStart with the "version" remote setting, and again on the
 * first assignment of RemoteVersion.
 */
using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>Offers the store page when the remote settings announce a newer version.</summary>
public sealed class CheckForUpdate : Component
{
    public string appStoreLink = "";
    public string playStoreLink = "";

    /// <summary>
    /// Set only by RemoteVersion: the check in OnStart does not count, and later assignments are
    /// just logged.
    /// </summary>
    private bool check;

    public int RemoteVersion
    {
        set
        {
            Log.Info($"remote version {value}");
            if (!check) CheckForUpdateVersion(value);
            check = true;
        }
    }

    private string Link => ApplicationUtil.TargetPlatform == DevicePlatform.IOS ? appStoreLink : playStoreLink;

    public void CheckForUpdateVersion(int version)
    {
        var local = ApplicationUtil.IntVersion();
        // Zero means that no version is announced. With local 12, a remote 12 stops at the third
        // test, while 13 goes on to the link.
        if (version == 0)
            Log.Info("no newer version available.");
        else if (Device.Reachability != Reachability.LocalNetwork)
            Log.Info("not on wifi.");
        else if (local >= version || !ConfirmationManager.instance.IsAlive())
            Log.Info($"local newer version {local} than {version}");
        else if (Link.Length > 0)
            Offer();
    }

    protected override void OnStart() => CheckForUpdateVersion(RemoteSettings.GetInt("version"));

    private void Offer() => ConfirmationManager.instance.Confirm(
        "Update available",
        "There is new version of Pilamo available. Please update.",
        "Later",
        "Update",
        () => Device.OpenAddress(Link),
        static () => { });
}
