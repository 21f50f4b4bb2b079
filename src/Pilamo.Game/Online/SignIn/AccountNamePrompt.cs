using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>The dialog that asks which account on this computer to sign in to.</summary>
public sealed class AccountNamePrompt : ConfirmationManager, INamePrompt
{
    /// <summary>The account's name is the one that other players see, so it keeps to the backend's lengths.</summary>
    public const string RefusedText = "Your name needs {0} to {1} characters.";

    public InputField nameField = null!;

    /// <summary>Shown under the field while a name that is too short has been refused.</summary>
    public Label refusal = null!;

    protected override bool IsSceneDialog => false;

    private string Typed => nameField.Text.Trim();

    private bool HasName => Typed != "";

    public void Ask(AccountKind kind, Action<string?> answered)
    {
        nameField.Text = "";
        refusal.Object.Active = false;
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
        if (DisplayNames.Fits(DisplayNames.WithoutHidden(Typed)))
        {
            confirmHitted();
        }
        else if (HasName)
        {
            refusal.SetTranslatedText($"{RefusedText}|{DisplayNames.Shortest},{DisplayNames.Longest}");
            refusal.Object.Active = true;
            nameField.Focus();
        }
    }

    protected override void OnEnable() => OnlineServices.NamePrompt = this;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isActive) return;
        cofirm.Require<Button>().Interactable = HasName;
        if (DisplayNames.Fits(DisplayNames.WithoutHidden(Typed))) refusal.Object.Active = false;
    }

    protected override void OnDisable()
    {
        if (OnlineServices.NamePrompt == this) OnlineServices.NamePrompt = null;
    }
}
