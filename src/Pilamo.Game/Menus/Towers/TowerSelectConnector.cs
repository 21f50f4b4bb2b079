namespace Pilamo;

/// <summary>Lets another screen ask the carousel to repaint.</summary>
public sealed class TowerSelectConnector : Component
{
    public TowerSelect? towerSelect;

    public void Repaint()
    {
        towerSelect = towerSelect.OrNull() ?? Scenes.Find<TowerSelect>();
        towerSelect?.RepaintTower();
    }
}
