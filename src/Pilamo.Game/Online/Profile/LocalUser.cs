using System.Globalization;

namespace Pilamo.Model;

/// <summary>The player at this device. Every change is kept on the device and, while signed in, sent to the backend.</summary>
public sealed partial class LocalUser : User
{
    internal LocalUser() => ReadLocalCopy();

    public static event Action? OnDataChanged;

    public override string name
    {
        get => base.name is "" ? base.name = Preferences.GetString(NameKey) : base.name;
        set
        {
            if (value != name && GameserverManager.IsAuthenticated) ChangeName(value);
            else SetNameWithoutSync(value);
        }
    }

    public override string icon
    {
        get
        {
            if (base.icon == "") base.icon = Preferences.GetString(IconKey);
            if (base.icon == "" && API.IsLoggedIn && platformData.ContainsKey(Platform.Facebook))
                GameserverManager.platform.GetValueOrDefault(Platform.Facebook)?.GetProfileImageUrl(this, address => icon = address);
            return base.icon;
        }

        set
        {
            if (value != "" && value != base.icon && API.IsLoggedIn) API.UpdateIcon(value);
            SetIconWithoutSync(value);
        }
    }

    public static void PerformDataChanged() => OnDataChanged?.Invoke();

    public void SetNameWithoutSync(string name) => Preferences.SetString(NameKey, base.name = name);

    /// <summary>
    /// Sends the name, and shows it once the backend keeps it, as it keeps it: a name that was shortened shows shortened,
    /// and one that was refused (too short, or taken) never shows. Offline there is nobody to ask, so it shows at once.
    /// </summary>
    public void ChangeName(string name)
    {
        if (Connection.IsOnline) API.UpdateName(name, SetNameWithoutSync);
        else SetNameWithoutSync(DisplayNames.Shown(name));
    }

    public void SetIconWithoutSync(string icon) => Preferences.SetString(IconKey, base.icon = icon);

    public override string GetUserData(string key)
    {
        if (!userData.ContainsKey(key) && ReadStoredValue(key) is { } stored) userData[key] = stored;
        return base.GetUserData(key);
    }

    public int GetInt(string key) => GetNumber<int>(key, NumberStyles.Integer, "integer");

    public float GetFloat(string key) => GetNumber<float>(key, NumberStyles.Float, "float");

    public void UpdateUserData<T>(string key, T value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (userData.GetValueOrDefault(key) == text) return;

        StoreValue(key, userData[key] = text);
        if (GameserverManager.IsAuthenticated) API.SetData(key, text);
        PerformDataChanged();
    }

    public override void SetStatistic(Dictionary<string, int> data) => UpdateStatistics(data);

    /// <summary>Keeps each stored value unless the new one is larger. The keys must be upper case.</summary>
    public void UpdateStatistics(Dictionary<string, int> values)
    {
        var raised = new Dictionary<string, int>();
        foreach (var (key, value) in values)
        {
            if (Raise(statistic, key, value)) raised[key] = value;
        }

        if (raised.Count > 0)
        {
            foreach (var (key, value) in raised) Raise(unsentStatistics, key, value);
            StoreStatistics();
            Preferences.Save();
            SendUnsentStatistics();
        }

        PerformDataChanged();
    }

    public void SendStatisticsToServer()
    {
        foreach (var (key, value) in statistic) Raise(unsentStatistics, key, value);
        StoreStatistics();
        SendUnsentStatistics();
    }

    /// <summary>
    /// Sends the values that the backend has not confirmed yet, each the best one, as the backend keeps the highest.
    /// A value stays until a post of it, or of a higher one, has been answered with success.
    /// </summary>
    public void SendUnsentStatistics()
    {
        if (unsentStatistics.Count == 0 || !GameserverManager.IsAuthenticated) return;
        var sent = new Dictionary<string, int>(unsentStatistics);
        API.AddScore(sent, () => Confirm(sent));

        void Confirm(Dictionary<string, int> values)
        {
            foreach (var (key, value) in values)
            {
                if (unsentStatistics.TryGetValue(key, out var held) && held <= value) unsentStatistics.Remove(key);
            }

            StoreStatistics();
        }
    }

    /// <summary>Keeps the stored progress unless the new one is larger.</summary>
    public void UpdateAchievement(string key, float progress)
    {
        if (!achievements.TryGetValue(key, out var held) || (progress > held && !Scalar.Approximately(progress, held)))
        {
            achievements[key] = progress;
            foreach (var manager in GameserverManager.platform.Values) manager.UpdateAchievement(key, progress);
            if (progress > 1 || IsAchieved(key)) API.CustomEvent("achievement_done", new() { ["name"] = key, ["timeAfterLoad"] = Time.Real });
            SaveAchievements();
        }

        PerformDataChanged();
    }

    /// <summary>Takes over progress made elsewhere, without reporting it as new.</summary>
    public void MergeAchievements(Dictionary<string, float> data)
    {
        var changed = false;
        foreach (var (key, progress) in data) changed |= Raise(achievements, key, progress);
        if (!changed) return;

        SaveAchievements();
        PerformDataChanged();
    }

    public void SaveAchievements()
    {
        StoreAchievements();
        if (GameserverManager.IsAuthenticated) API.SetData(AchievementsKey, ProfileJson.Write(achievements));
    }

    private T GetNumber<T>(string key, NumberStyles style, string kind)
        where T : struct, INumber<T>
    {
        var text = GetUserData(key);
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number)) return number;
        if (text != "") OLogger.LogWarningFormat("#gameserver# Key {0} is not {1}.", key, kind);
        return T.Zero;
    }
}
