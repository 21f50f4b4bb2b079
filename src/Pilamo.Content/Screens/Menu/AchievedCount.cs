namespace Pilamo.Content;

/// <summary>Says above the achievements how many the player has, whenever they are shown.</summary>
internal sealed class AchievedCount : Component
{
    public Label Label = null!;

    protected override void OnEnable()
    {
        var catalogue = GameserverManager.setup.achievements;
        var achieved = catalogue.Count(achievement => GameserverManager.LocalUser.IsAchieved(achievement.key));
        Label.SetTranslatedText(achieved == 0 ? "None yet: every run is a chance to earn one." : FormattableString.Invariant($"{{0}} of {{1}} achieved|{achieved},{catalogue.Count}"));
    }
}
