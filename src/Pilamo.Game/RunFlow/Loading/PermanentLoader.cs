namespace Pilamo;

/// <summary>Brings in the scene of process-wide objects, unless they are there already.</summary>
public sealed class PermanentLoader : Component
{
    public string sceneName = "permanent";

    protected override void OnCreate()
    {
        if (!PermanentContainer.instance.IsAlive()) Scenes.LoadAdditive(sceneName);
    }
}
