/*
 * Chooses which scene to load from the saved tutorial flag when the component starts. The shared
 * event fires before the choice, and each branch fires its own event before it asks for the level.
 */
using Pilamo.Persist;

namespace Pilamo;

/// <summary>The game's entry: sends a new player to the first-start scene and everyone else to the normal one.</summary>
public sealed class GameInitializer : Component
{
    public SceneEvent always = new();
    public SceneEvent firstStart = new();
    public SceneEvent normalStart = new();
    public string firstLoadScene = "";
    public string normalScene = "";

    protected override void OnStart()
    {
        Log.ConsoleEnabled = RemoteSettings.GetBool("log");
        var isFirstStart = PersistData.Instance.Get(TutorialManager.tutorialDoneKey, 0) == 0;
        always.Invoke();
        OLogger.LogFormat<GameInitializer>("is first start: {0}", isFirstStart);

        if (isFirstStart)
        {
            firstStart.Invoke();
            LevelLoader.Instance.loadLevel(firstLoadScene);
            // The branch is chosen by the tutorial flag, not by this preference, so a player whose
            // flag is still 0 comes this way again.
            Preferences.SetInt("firststart", 1);
        }
        else
        {
            normalStart.Invoke();
            LevelLoader.Instance.loadLevel(normalScene);
        }
    }
}
