using Pilamo.Persist;

namespace Pilamo.Pilot;

/// <summary>What the game remembers having taught the player.</summary>
internal static class Schooling
{
    /// <summary>From the next tower on, no tutorial, trick lesson or hint stops the game.</summary>
    public static void Complete()
    {
        PersistData.Instance.Set(TutorialManager.tutorialDoneKey, 1);
        PersistData.Instance.Set(TutorialManager.TaughtTricksKey, JSONBaseManager.getDatabase<TrickInfo>().data.Keys.ToArray());
        CubeTouchHint.LastTimeHint = Time.UtcNow.ToLocalTime();
    }
}
