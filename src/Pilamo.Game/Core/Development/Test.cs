namespace Pilamo;

/// <summary>Counts its starts in the preferences.</summary>
public sealed class Test : Component
{
    private const string CountKey = "gameCount";

    protected override void OnStart() => Preferences.SetInt(CountKey, Preferences.GetInt(CountKey) + 1);
}
