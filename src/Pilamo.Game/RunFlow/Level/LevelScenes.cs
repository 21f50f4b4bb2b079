namespace Pilamo;

/// <summary>The looks of a tower, indexed by the scene id of a progression step.</summary>
public sealed class LevelScenes : Singleton<LevelScenes, DestroyOnLoad>
{
    public SceneSet.Scene[] scenes = [];
}
