using Pilamo.Social;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The achievements in the menu: their list, and what the menu itself grants.</summary>
internal static class AchievementsPage
{
    private const int PageWidth = 640;

    /// <summary>The tricks menu keeps the share of tricks bought, so leaving it is when to look.</summary>
    private static readonly AchievementsByUserData.AchievementSetup[] BySkill =
    [
        new() { key = Achievements.SkillQuarter, value = 25, asProgress = true },
        new() { key = Achievements.SkillHalf, value = 50, asProgress = true },
        new() { key = Achievements.SkillAll, value = 100, asProgress = true },
    ];

    public static void AddTo(MenuFrame menu, SceneObject holder)
    {
        menu.On(MenuOperation.AchievementsShow).Wire(
            holder.Add(new Popup.PopupWindowInvoker { content = Template.Build(List).Object, header = "Achievements", specificWidth = PageWidth }).Invoke);
        menu.Home.AddTool(Icons.Trophy, "Achievements", menu.Does(MenuOperation.AchievementsShow));

        var granters = new SceneObject("Achievements");
        granters.Add(new LevelAchievements { achievements = Achievements.Levels, checkOnStart = true });
        var skill = granters.Add(new AchievementsByUserData { userDataKey = Achievements.SkillDatum, achievements = BySkill });
        menu.On(MenuOperation.TricksHide).Wire(skill.Check);
    }

    /// <summary>Built afresh each time it opens, so it always shows the player's latest.</summary>
    private static StackLayout List()
    {
        var rows = ListRows.List(ListRows.Achievement());
        var count = Caption("").Named("Count");
        var page = PopupPage.Of(count, rows.Object.Require<RectTransform>());
        page.Object.Add(new AchievedCount { Label = count });
        page.Object.Add(new AchievementsViewer
        {
            viewer = rows,
            achievedColor = Theme.Good,
            basicColor = Theme.Slate.WithAlpha(0.45f),
            achievedText = "Achieved!",
            defaultAchievementIcon = Icons.Star,
        });
        return page;
    }
}
