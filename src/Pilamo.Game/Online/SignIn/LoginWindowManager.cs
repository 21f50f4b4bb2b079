namespace Pilamo;

/// <summary>The window in which the player picks an account to sign in with.</summary>
public sealed class LoginWindowManager : Component
{
    public static LoginWindowManager? loginInstance { get; private set; }

    public void ShowLogin(Action? afterSignIn, Action? onCancelOrError) => onCancelOrError?.Invoke();

    protected override void OnEnable() => loginInstance = this;
}
