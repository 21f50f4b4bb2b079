namespace Pilamo;

/// <summary>Holds a notice for testers. It does nothing in the game.</summary>
public sealed class TestOnlyStandAlone : Component
{
    public string message = "";
    public string header = "";
    public bool showed;
}
