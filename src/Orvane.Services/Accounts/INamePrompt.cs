namespace Orvane.Services;

/// <summary>The two services that a player can have an account with.</summary>
public enum AccountKind
{
    Social,
    GameServices,
}

/// <summary>Asks the player which account on this computer to sign in to. A new name makes a new account.</summary>
public interface INamePrompt
{
    const int LongestName = DisplayNames.Longest;

    /// <summary>Answers once: with the name, or with null when the player backs out.</summary>
    void Ask(AccountKind kind, Action<string?> answered);
}
