namespace Pilamo;

/// <summary>The game's calls to its backend.</summary>
public static class API
{
    /// <summary>Reports an analytics event.</summary>
    public static void CustomEvent(string name, Dictionary<string, object> data) =>
        OLogger.LogFormat("#gameserver# event {0}: {1}", name, string.Join(", ", data));
}
