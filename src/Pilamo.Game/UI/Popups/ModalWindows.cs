namespace Pilamo;

/// <summary>The popups and dialogs that are open. Key actions stay silent until the last of them has closed.</summary>
internal static class ModalWindows
{
    private static readonly List<Component> Open = [];

    public static bool AnyBut(Component window) => Open.Count > (Open.Contains(window) ? 1 : 0);

    public static bool IsLatest(Component window) => Open is [.., var latest] && latest == window;

    public static void Opened(Component window)
    {
        if (!Open.Contains(window)) Open.Add(window);
        KeyAction.disableAllKeyActions = true;
    }

    public static void Closed(Component window)
    {
        Open.Remove(window);
        KeyAction.disableAllKeyActions = Open.Count > 0;
    }
}
