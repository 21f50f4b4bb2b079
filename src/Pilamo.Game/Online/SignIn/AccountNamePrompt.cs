using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>The dialog that asks which account on this computer to sign in to.</summary>
public sealed class AccountNamePrompt : ConfirmationManager, INamePrompt
{
    public InputField nameField = null!;

    protected override bool IsSceneDialog => false;

    private bool HasName => !string.IsNullOrWhiteSpace(nameField.Text);

    public void Ask(AccountKind kind, Action<string?> answered)
    {
        nameField.Text = "";
        Confirm(
            kind == AccountKind.Social ? "Friends account" : "Player account",
            "A new name makes a new account on this computer. There is no password: anyone here who types the name can use it.",
            "Cancel",
            "Continue",
            () => answered(nameField.Text),
            () => answered(null));

        // The field takes the keyboard only while it is showing.
        animateWindow(0);
        nameField.Focus();
    }

    public void Submit()
    {
        if (HasName) confirmHitted();
    }

    protected override void OnEnable() => OnlineServices.NamePrompt = this;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isActive) cofirm.Require<Button>().Interactable = HasName;
    }

    protected override void OnDisable()
    {
        if (OnlineServices.NamePrompt == this) OnlineServices.NamePrompt = null;
    }
}
