using System.Text.Json.Serialization;

namespace Pilamo.Model;

/// <summary>A player, as the online layer knows one.</summary>
public partial class User : IAPIResult
{
    public const string AchievementsKey = "achievements";
    public const string FacebookIdKey = "fb_id";
    public const string GoogleIdKey = "google_id";

    private string imageUrlCache = "";

    /// <summary>Empty in a user built from a backend answer, whose id is in <see cref="originalPlayer"/>.</summary>
    public string id { get; set; } = "";

    public virtual string name { get; set; } = "";

    public virtual string icon { get; set; } = "";

    [JsonIgnore]
    public Dictionary<Platform, PlatformData> platformData { get; } = [];

    [JsonIgnore]
    public Dictionary<string, string> userData { get; private set; } = [];

    /// <summary>Progress from 0 to 1.</summary>
    [JsonIgnore]
    public Dictionary<string, float> achievements { get; private set; } = [];

    [JsonIgnore]
    public Dictionary<string, int> statistic { get; } = [];

    /// <summary>The user data in the form in which it is written as JSON.</summary>
    public List<Data> data
    {
        get => [.. userData.Select(entry => new Data(entry.Key, entry.Value))];
        set
        {
            userData.Clear();
            foreach (var entry in value) TakeUserData(entry.key, entry.value);
        }
    }

    /// <summary>The name to show for a player.</summary>
    public static string ValidateUsername(string? username, string? id)
    {
        if (!string.IsNullOrEmpty(username)) return username;
        return string.IsNullOrEmpty(id) ? "Mr. Incognito" : NicknameGenerator.Instance.GetName(id);
    }

    public virtual void AddPlatformData(PlatformData data)
    {
        if (platformData.ContainsKey(data.platform))
            OLogger.LogFormat("#gameserver# User {0} (id: {2}) already containt platform data {1}.", name, data.platform, id);
        platformData[data.platform] = data;
    }

    public virtual void RemovePlatformData(PlatformData data) => platformData.Remove(data.platform);

    public virtual string GetUserData(string key) => userData.GetValueOrDefault(key) ?? "";

    public virtual void SetStatistic(Dictionary<string, int> data)
    {
        foreach (var (key, value) in data) Raise(statistic, key.ToUpperInvariant(), value);
    }

    /// <summary>A key that is not held is added with 0.</summary>
    public int GetStatistic(string key)
    {
        key = key.ToUpperInvariant();
        statistic.TryAdd(key, 0);
        return statistic[key];
    }

    public int GetAchievementCount() => achievements.Keys.Count(IsAchieved);

    public bool IsAchieved(string key) => Scalar.Approximately(achievements.GetValueOrDefault(key), 1);

    public void LoadAchievementsFromDictionary(Dictionary<string, float> data) => achievements = new(data);

    public void LoadUserDataFromDictionary(Dictionary<string, string> data) => userData = new(data);

    /// <summary>Turns the user data that carries more than text into accounts and achievements.</summary>
    public void PostProcessDataValue(string key, string? value)
    {
        if (string.IsNullOrEmpty(value)) return;
        switch (key)
        {
            case FacebookIdKey:
                OLogger.Log("#gameserver# adding facebook data");
                AddPlatformData(new FacebookData { id = value });
                break;
            case GoogleIdKey:
                OLogger.Log("#gameserver# adding google data");
                AddPlatformData(new AndroidData { id = value });
                break;
            case AchievementsKey when ProfileJson.TryRead<float>(value, out var progress, out _):
                LoadAchievementsFromDictionary(progress);
                break;
        }
    }

    /// <summary>Asks every platform for this player's picture address; the first answer counts.</summary>
    public void LoadProfileImage(Action<string> afterLoad)
    {
        if (imageUrlCache != "")
        {
            afterLoad(imageUrlCache);
            return;
        }

        var answered = false;
        foreach (var manager in GameserverManager.platform.Values)
        {
            manager.GetProfileImageUrl(this, address =>
            {
                if (answered) return;
                answered = true;
                afterLoad(imageUrlCache = address);
            });
        }
    }

    /// <summary>Stores the value if it is new or larger, and says whether it was.</summary>
    protected static bool Raise<T>(Dictionary<string, T> map, string key, T value)
        where T : INumber<T>
    {
        if (map.TryGetValue(key, out var held) && held >= value) return false;
        map[key] = value;
        return true;
    }

    protected void TakeUserData(string key, string value)
    {
        if (key != "") userData.TryAdd(key, value);
        PostProcessDataValue(key, value);
    }
}
