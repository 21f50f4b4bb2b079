/*
 * Handles the backend's answers to a platform's login and link requests. A success leads to
 * LoginOrLinkOperations and to Succeed, which starts linking the device's id before it calls back.
 * An error is logged, may open a dialog chosen by its code, and ends in the fail callback. Where
 * the platform account belongs to another profile, the player either takes it over through
 * ForceLinkAcount or switches to that profile through RestoreAccount.
 */
using System.Text.Json;
using Pilamo.Confirmator;

namespace Pilamo;

public abstract partial class PlatformManager
{
    protected const string CannotSignInHeader = "Can't sign in at the moment";
    protected const string OtherAccountLinkedHeader = "Another account linked";
    protected const string OtherAccountLinkedText = "Your profile is already linked to another {0} account. To link this one, sign out of {0} first.";

    public virtual void HandlePlayFabSuccessLogin(LoginResult result, Action<string>? success)
    {
        Log.Info("callbak end sucess");
        // LoginOrLinkOperations is handed over to follow the loading of the profile, but Succeed
        // below is not part of that callback, so a success callback must not count on a loaded
        // profile.
        if (Connection.IsOnline) GameserverManager.LoadProfileUntilLoaded(LoginOrLinkOperations);
        else LoginOrLinkOperations();
        Succeed(result, success);
    }

    public virtual void HandlePlayFabSuccessLink(EmptyMessage result, Action<string>? success)
    {
        LoginOrLinkOperations();
        Succeed(result, success);
    }

    public virtual void HandlePlayFabError(BackendError error, Action<string>? failCallback)
    {
        var details = error.Details is null ? "" : $" {JsonSerializer.Serialize(error.Details)}";
        Log.Error($"callbak end error (platform {Platform}): {error.CodeName} - {error.Message}{details}");
        // Codes without a case, and link conflicts of NoPlatform, show no dialog and only reach
        // the log and the fail callback.
        switch (error.Code)
        {
            // The profile has an account of this kind already, and the one signed in belongs to nobody: there is no other profile to restore.
            case BackendErrorCode.AccountAlreadyLinked when Platform != Platform.NoPlatform:
                ConfirmationManager.instance.OrNull()?.Info(OtherAccountLinkedHeader, $"{OtherAccountLinkedText}|{Platform.GetName()}", "Ok");
                break;
            case BackendErrorCode.LinkedAccountAlreadyClaimed or BackendErrorCode.LinkedDeviceAlreadyClaimed
                or BackendErrorCode.LinkedIdentifierAlreadyClaimed when Platform != Platform.NoPlatform:
                OfferOtherProfile();
                break;
            case BackendErrorCode.AccountDeleted:
                LeaveDeletedAccount();
                break;
        }

        OLogger.LogWarningFormat("#gameserver# Playfab error: {0}", error.Message);
        // Runs also when a dialog was opened above, which the player may not have answered yet.
        failCallback?.Invoke(error.Message);
    }

    /// <summary>Makes the next start's login with the device's id reach the account that is logged in now.</summary>
    public virtual void LinkDeviceId()
    {
        if (Client.IsLoggedIn) DeviceAccount.Link(_ => Preferences.SetInt("deviceLinked", 1));
    }

    private void Succeed(object result, Action<string>? success)
    {
        LinkDeviceId();
        OLogger.LogFormat("#gameserver# Playfab success: {0}", result.GetType().Name);
        success?.Invoke("");
    }

    /// <summary>
    /// Declining has an effect too: the cancel button calls ForceLinkAcount, which links the
    /// platform account here although another profile holds it.
    /// </summary>
    private void OfferOtherProfile() => ConfirmationManager.instance.OrNull()?.Confirm(
        "Another profile found",
        $"You have already link this {{0}} profile to different account. Do you want to restore account?|{Platform.GetName()}",
        "Keep actual",
        "Restore account",
        successCallback: RestoreAccount,
        cancelCallback: ForceLinkAcount);

    /// <summary>A sign-in that fails leaves the player where they were: the device is linked to that profile, so its login leads back.</summary>
    private void RestoreAccount()
    {
        // The login is dropped first, because SignIn would link the platform to an account still
        // logged in instead of switching to the other profile.
        Client.ClearAuthentication();
        GameserverManager.SignIn(
            Platform,
            _ =>
            {
                // Once the restored profile is logged in, the other platforms are linked to it,
                // even where their accounts belong to another profile.
                foreach (var other in GameserverManager.platform.Values.Where(manager => manager.Platform != Platform)) other.ForceLinkAcount();
            },
            _ => GameserverManager.TryDeviceIdLogin());
    }

    private void LeaveDeletedAccount()
    {
        if (GameserverManager.LocalUser.platformData.TryGetValue(Platform, out var account))
            OLogger.LogFormat("#gameservice# account id of user: {0}", account.id);
        ConfirmationManager.instance.OrNull()?.Info(
            CannotSignInHeader,
            $"Your {{0}} account is linked to recently deleted account. Please sign using different platform or try again later.|{Platform.GetName()}",
            "Ok");
        SignOut(null, null);
    }
}
