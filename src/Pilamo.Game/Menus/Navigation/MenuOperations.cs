namespace Pilamo;

/// <summary>The views of the menu that can be asked for by name.</summary>
public enum MenuOperation
{
    GetMoreCoinsPopup,
}

/// <summary>Navigates the menu by named operations.</summary>
public sealed class MenuOperations : Singleton<MenuOperations>
{
    /// <summary>The operation last asked for.</summary>
    public MenuOperation? state;

    public void InvokeOperation(MenuOperation operation) => state = operation;
}
