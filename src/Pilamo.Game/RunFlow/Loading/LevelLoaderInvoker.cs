namespace Pilamo;

/// <summary>Lets a scene's buttons reach the loader.</summary>
public sealed class LevelLoaderInvoker : Component
{
    public void LoadLevel(string levelName) => LevelLoader.Instance.loadLevel(levelName);

    public void SetProgressVisualizer(Image image) => LevelLoader.Instance.fillProgress = image;
}
