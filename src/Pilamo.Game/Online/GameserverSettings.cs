using Pilamo.Model;

namespace Pilamo;

/// <summary>The settings of everything online.</summary>
public sealed class GameserverSettings : SingletonScriptable<GameserverSettings>
{
    public string allowedSceneToLogin = "menu";
    public bool autoCreateAccount = true;

    /// <summary>Game services and notifications switch off unless this is the store that the device reports.</summary>
    public AppStore androidTargetAppStore;
    public ConnectionCheck connectionCheck = new();
    public List<PlatformManager> platforms = [];
    public List<Achievement> achievements = [];
    public List<string> defaultUserData = [];

    /// <summary>The statistic keys. The backend knows each by its index, so the list may only grow at its end.</summary>
    public List<string> leaderboardNameToId = [];
    public Sprite? defaultUserImage;
    public List<Color> userRandomColors = [];

    /// <summary>Goes into the check value of a game-service account's token.</summary>
    public string accountTokenSalt = "";

    public static Color GetUserColorByName(string name) =>
        Instance.userRandomColors is { Count: > 0 } colors ? colors[(int)(Math.Abs((long)NameHash.Of(name)) % colors.Count)] : Color.Black;

    public int GetLeaderboardId(string key)
    {
        var id = leaderboardNameToId.IndexOf(key);
        if (id < 0) Log.Warning($"Leadeboard with key {key} not defined.");
        return id;
    }

    public string GetLeaderboardKey(int id) => leaderboardNameToId.ElementAtOrDefault(id) ?? "";
}
