using Orvane.Services;
using Pilamo.Model;

namespace Pilamo.Tests;

/// <summary>A test of the online layer against the embedded backend, in a scene with little else.</summary>
public abstract class FacadeTest(WorldSettings? settings = null) : GameTest(settings), INamePrompt
{
    protected static LocalUser Me => GameserverManager.LocalUser;

    /// <summary>What the player types when asked for an account's name.</summary>
    protected string? AccountName { get; set; }

    protected int TimesAsked { get; private set; }

    public void Ask(AccountKind kind, Action<string?> answered)
    {
        TimesAsked++;
        answered(AccountName);
    }

    /// <summary>The profile as the next start would read it from the device.</summary>
    protected static LocalUser DeviceCopy() => (LocalUser)Activator.CreateInstance(typeof(LocalUser), nonPublic: true)!;

    protected void Connect()
    {
        OnlineServices.NamePrompt = this;
        Load(() => SaveRecord.Build());
        GameserverManager.Init();
        Settle();
    }

    protected void Settle() => Step(60);

    protected T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    protected void SetOnline(bool online)
    {
        Web.Local.Publish("connection-check", online ? "online"u8.ToArray() : "captive portal"u8.ToArray());
        Run(12, elapsed: 0.05);
    }
}
