using Pilamo.Wearable2;

namespace Pilamo.Wardrobe;

/// <summary>Grants the achievements that are earned by wearing a combination of clothes, and now and then points to the wardrobe.</summary>
public sealed class ClothAchievementChecker : Component
{
    public const string LastMessageKey = "lastClothMessageTime";

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public WearableComponent wearableComponentToCheck = null!;
    public ClothAchievementSetup setup = null!;

    /// <summary>Seconds between two prompts.</summary>
    public int minDisplayPeriodInSeconds;

    /// <summary>Seconds from the first check to the first prompt.</summary>
    public int firstDisplayPeriodInSeconds = 1800;

    public OnlyOneActive messageToShow = null!;
    public int minMoneyToDisplayMessage = 1000;
    public SceneEvent<string> onAchieved = new();

    public static ClothAchievementChecker? instance { get => field.OrNull(); private set; }

    private static int Now => (int)(Time.UtcNow - Epoch).TotalSeconds;

    /// <summary>Grants every combination that the runner wears, and reports every achieved one, old or new.</summary>
    public void Check()
    {
        var user = GameserverManager.LocalUser;
        foreach (var achievement in setup.achievementsToCheck)
        {
            if (user.achievements.TryGetValue(achievement.key, out var progress) && Scalar.Approximately(progress, 1) && !achievement.forceCheck)
            {
                onAchieved.Invoke(achievement.key);
                continue;
            }

            var worn = wearableComponentToCheck.wearedIds;
            if (!Array.TrueForAll(achievement.categoryContains, group => group.oneOf.Any(worn.Contains))) continue;
            user.UpdateAchievement(achievement.key, 1);
            onAchieved.Invoke(achievement.key);
        }
    }

    /// <summary>Shows the prompt when enough time has passed, the player has the coins and some cloth achievement is open.</summary>
    public void CheckClothAlert()
    {
        var last = Preferences.GetInt(LastMessageKey);
        var now = Now;
        if (last == 0)
        {
            last = now;
            Preferences.SetInt(LastMessageKey, now + firstDisplayPeriodInSeconds - minDisplayPeriodInSeconds);
        }

        if (now < last + minDisplayPeriodInSeconds || MoneyManager.GetMoneyAmount() < minMoneyToDisplayMessage || OnlyOneActive.IsActive(messageToShow.groupName)) return;
        if (Array.TrueForAll(setup.achievementsToCheck, achievement => GameserverManager.LocalUser.IsAchieved(achievement.key))) return;
        messageToShow.Object.Active = true;
        Preferences.SetInt(LastMessageKey, now);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>One combination: one item out of each group, and the achievement it earns.</summary>
    public sealed class ClothAch : IShared
    {
        public string key = "";
        public bool forceCheck;
        public Category[] categoryContains = [];

        public override string ToString() => key is "" ? "select achievement key!" :
            key + string.Concat(categoryContains.Where(group => group.name != "").Select(group => $" {group.name}({string.Join(",", group.oneOf)})"));

        /// <summary>A group of item ids of which one must be worn.</summary>
        public sealed class Category : IShared
        {
            public string name = "";
            public int[] oneOf = [];
        }
    }
}

/// <summary>The combinations of clothes that earn achievements.</summary>
public sealed class ClothAchievementSetup : Asset
{
    public ClothAchievementChecker.ClothAch[] achievementsToCheck = [];
}
