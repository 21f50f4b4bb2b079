/*
 * Rebuilds the whole list each time the component is enabled: Render empties the viewer, walks the
 * setup's catalogue twice, asking the local user about each key, and resizes the viewer once the
 * rows are in.
 */
using Pilamo.Model;

namespace Pilamo.Social;

/// <summary>The achievements screen: every achievement of the catalogue, those already achieved first.</summary>
public sealed class AchievementsViewer : Component
{
    public UIListViewer viewer = null!;
    public Color achievedColor;
    public Color basicColor;

    /// <summary>Shown in place of the description once achieved.</summary>
    public string achievedText = "";
    public Sprite defaultAchievementIcon = null!;

    public void Render()
    {
        // Without this, enabling the screen a second time would add the rows again.
        viewer.Empty();
        var user = GameserverManager.LocalUser;
        var catalogue = GameserverManager.setup.achievements;
        // Two passes keep the catalogue's order within each group.
        foreach (var achievement in catalogue.Where(entry => user.IsAchieved(entry.key))) AddAchievement(achievement, achieved: true);
        foreach (var achievement in catalogue.Where(entry => !user.IsAchieved(entry.key))) AddAchievement(achievement, achieved: false);
        viewer.AutoResize();
    }

    public void AddAchievement(Achievement a, bool achieved) =>
        viewer.Add(a.name, achieved ? achievedText : a.desc, a.icon ?? defaultAchievementIcon, achieved ? achievedColor : basicColor);

    protected override void OnEnable() => Render();
}
