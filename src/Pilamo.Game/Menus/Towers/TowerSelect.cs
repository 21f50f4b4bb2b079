namespace Pilamo;

/// <summary>Knows which tower the player has chosen in the menu.</summary>
public sealed class TowerSelect : Component
{
    public string SelectedTowerScene { get; set; } = "";
}
