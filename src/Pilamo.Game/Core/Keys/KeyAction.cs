namespace Pilamo;

/// <summary>Runs a wired action when a key goes down.</summary>
public sealed class KeyAction : Component
{
    /// <summary>Set while a popup or a dialog has the keys to itself.</summary>
    public static bool disableAllKeyActions;

    public Key key;
    public SceneEvent action = new();

    protected override void OnUpdate()
    {
        if (!disableAllKeyActions && Input.KeyWentDown(key)) action.Invoke();
    }
}
