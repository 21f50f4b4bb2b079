namespace Pilamo;

/// <summary>Sets the online layer up at start-up, so that the device is logged in before anything needs the backend.</summary>
public sealed class GameserverStarter : Component
{
    protected override void OnStart() => GameserverManager.Init();
}
