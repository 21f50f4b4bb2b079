namespace Pilamo;

/// <summary>The game's plain downloads.</summary>
public static class Connection
{
    /// <summary>Calls back once, on the main thread; with the empty text if the request failed.</summary>
    public static void LoadData(string url, Action<string> result) => Web.Get(url, answer => result(answer.Text));
}
