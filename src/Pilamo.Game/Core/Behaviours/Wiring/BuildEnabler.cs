namespace Pilamo;

/// <summary>Switches objects and components on or off once, by what the game was built for.</summary>
public abstract class BuildEnabler : Component
{
    public SceneObject[] objects = [];
    public Component[] behaviours = [];

    protected abstract bool IsWanted { get; }

    protected override void OnCreate()
    {
        var active = IsWanted;
        foreach (var target in objects) target.Active = active;
        foreach (var behaviour in behaviours) behaviour.Enabled = active;
    }
}
