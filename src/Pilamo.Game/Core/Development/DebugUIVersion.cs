namespace Pilamo;

/// <summary>Shows the game's version in its object's label.</summary>
public sealed class DebugUIVersion : Component
{
    public string prefix = "";
    public string postfix = "";

    protected override void OnStart() => Require<Label>().Text = prefix + Device.AppVersion + postfix;
}
