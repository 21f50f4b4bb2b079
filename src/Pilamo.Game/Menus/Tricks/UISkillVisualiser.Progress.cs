namespace Pilamo.SkillVisualiser;

// What follows from the tricks that the player owns.
public sealed partial class UISkillVisualiser
{
    private const string SkillKey = "skill";
    private const int RepairMargin = 500;

    /// <summary>Raises a total score that is too low for the tricks that have been bought with it.</summary>
    public void CheckMinLevel()
    {
        var required = allSkils.Values.Where(node => node.tricks.Exists(trick => trick.userData > 0))
            .Select(node => node.gesture.levelToUnlock).DefaultIfEmpty().Max();
        var level = Info.GetLevel();
        if (level >= required) return;

        OLogger.LogError("Level downgrade detected");
        API.CustomEvent("level_downgrade_detected", new() { ["from"] = required, ["to"] = level });
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(required) + RepairMargin });
        RepaintButtons();
    }

    private void repaint()
    {
        var total = gestures.Sum(root => root.getTrickCount());
        var bought = gestures.Sum(root => root.getPurchasedTrickCount());
        var share = total == 0 ? 0 : (int)Math.Round(100.0 * bought / total, MidpointRounding.ToEven);
        percent.SetTranslatedText($"{share}%");
        GameserverManager.LocalUser.UpdateUserData(SkillKey, share);
    }
}
