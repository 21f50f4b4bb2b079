using System.Globalization;

namespace Pilamo.Model;

/// <summary>What every answer of the older game server has.</summary>
public class IAPIResult
{
    public string? error { get; set; }

    public int errorCode { get; set; }

    public string? response { get; set; }

    public string? token { get; set; }
}

/// <summary>A plain acknowledgement.</summary>
public sealed class Response : IAPIResult
{
    public string? log_type { get; set; }
}

/// <summary>One pair of a player's user data.</summary>
public sealed class Data(string key = "", string value = "") : IAPIResult
{
    public string key { get; set; } = key;

    public string value { get; set; } = value;
}

/// <summary>The progress of one achievement.</summary>
public sealed record AchievementProgress(string key = "", float value = 0);

/// <summary>Achievement progress in list form.</summary>
public sealed record AchievementsContainer(List<AchievementProgress> data)
{
    public static AchievementsContainer FromDictionary(Dictionary<string, float> data) =>
        new([.. data.Select(entry => new AchievementProgress(entry.Key, entry.Value))]);
}

/// <summary>One row of a <see cref="Leaderboard"/>.</summary>
public sealed record ScoreItem(User user, int score, DateTime date = default);

/// <summary>A named list of scores.</summary>
public sealed class Leaderboard : IAPIResult
{
    public string name { get; set; } = "";

    public string id { get; set; } = "";

    public List<ScoreItem> data { get; set; } = [];
}

/// <summary>A player's friends.</summary>
public class Friends : IAPIResult
{
    public List<User> friends { get; set; } = [];

    public Leaderboard ToLeaderboard() => new() { name = "Friends", data = friends.ConvertAll(friend => new ScoreItem(friend, LevelOf(friend))) };

    private static int LevelOf(User friend) =>
        int.TryParse(friend.userData.GetValueOrDefault("level", "1"), CultureInfo.InvariantCulture, out var level) ? level : 0;
}

/// <summary>The friends that a request added.</summary>
public sealed class NewFriends : Friends;
