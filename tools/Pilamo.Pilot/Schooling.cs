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

    /// <summary>Gives the player every trick, and a level at which every stroke is open.</summary>
    public static void LearnAllTricks()
    {
        foreach (var trick in JSONBaseManager.getDatabase<TrickInfo>().data.Values.Where(trick => trick.IsSold)) trick.setPurchased();
        UnlockAllStrokes();
    }

    public static void UnlockAllStrokes()
    {
        var level = JSONBaseManager.getDatabase<Gesture>().data.Values.Max(gesture => gesture.levelToUnlock);
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(level) });
        GestureTrickMapper.MapTricksToGestures();
    }
}
