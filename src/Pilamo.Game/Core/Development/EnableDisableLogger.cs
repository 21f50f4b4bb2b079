namespace Pilamo;

/// <summary>Logs whenever its object is switched on or off.</summary>
public sealed class EnableDisableLogger : Component
{
    protected override void OnEnable() => Log.Info($"object {Name} enabled");

    protected override void OnDisable() => Log.Info($"object {Name} disabled");
}
