namespace Pilamo;

/// <summary>The look of the tower being climbed.</summary>
public sealed class SceneSet : Singleton<SceneSet, DestroyOnLoad>
{
    /// <summary>The look now shown.</summary>
    public Scene actualScene;

    /// <summary>One look of a tower.</summary>
    public struct Scene
    {
        public string name;
        public Color mainColor;
    }

    /// <summary>One step of a tower's progression.</summary>
    public struct SceneLevel;
}
