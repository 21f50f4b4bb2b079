namespace Pilamo;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
