using System.Globalization;

namespace Pilamo.Social;

/// <summary>Grants achievements once a number that the local profile keeps as user data reaches their thresholds.</summary>
public sealed class AchievementsByUserData : Component
{
    /// <summary>A datum this close below a threshold counts as at it, since it may have been stored rounded.</summary>
    private const float Tolerance = 0.00001f;

    public AchievementSetup[] achievements = [];
    public bool checkOnStart;
    public string userDataKey = "";

    public void Check()
    {
        var text = GameserverManager.LocalUser.GetUserData(userDataKey);
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var datum))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Key {0} cannt be parsed to float for achievement check.", userDataKey));
            return;
        }

        foreach (var setup in achievements)
        {
            if (setup.value > datum + Tolerance && !setup.asProgress) continue;
            var progress = setup.asProgress ? Math.Clamp(datum / setup.value, 0, 1) : 1;
            GameserverManager.LocalUser.UpdateAchievement(setup.key, progress);
        }
    }

    protected override void OnStart()
    {
        if (checkOnStart) Check();
    }

    /// <summary>An achievement and the value of the datum that completes it.</summary>
    public sealed class AchievementSetup
    {
        public string key = "";
        public int value;

        /// <summary>Below the threshold, reports the share reached.</summary>
        public bool asProgress;
    }
}
