/*
 * Lays out the row of towers and the bonuses beside it. Animate, run on each update, moves the row
 * and closes the bonus cards while the snap scroller is animated; if the scroller is switched off
 * meanwhile, ShowSelectedTowerImmediatelly jumps to the end state instead. Both place the row by
 * page, from 0 to LastPage.
 */
namespace Pilamo;

public sealed partial class TowerSelect
{
    private int LastPage => towers.Length - 1;

    public void ShowAllTowers() => SideTowersEnable(true);

    public void SideTowersEnable(bool enable)
    {
        for (var i = 0; i < towers.Length; i++) towers[i].root.Active = enable || i == displayedTower;
    }

    public void ShowBonusesByTower()
    {
        var used = towers[displayedTower].usedBonuses;
        for (var i = 0; i < bonuses.Length; i++) bonuses[i].SetModelVisibility(used.Contains(i), bonusAnimationDuration);
    }

    public void HideAllBonuses(float duration)
    {
        foreach (var bonus in bonuses) bonus.SetModelVisibility(false, duration);
    }

    public void ShowSelectedTowerImmediatelly()
    {
        var stored = GetTowerIdByName(SelectedTowerScene());
        // A stored tower that cannot be played gives way to the first, and TowerChanged then
        // stores that choice.
        entryTower = IsPlayable(stored) ? stored : 0;
        TowerChanged(entryTower, showBonuses: false);
        snapScroller.setScreenImmediately(entryTower);
        SideTowersEnable(false);
        scrolledObject.LocalPosition = scrollMultiplier * entryTower;
        // The scroll runs from 0 to 1, so with five towers index 2 gives 2 / 4 = 0.5.
        scroll.Position = new Vector2((float)entryTower / LastPage, 0);
        bonusesGui.Active = false;
    }

    public void Animate()
    {
        if (!snapScroller.Animated) return;
        hint.Active = false;
        if (!snapScroller.Enabled || !snapScroller.Object.IsActive)
        {
            ShowSelectedTowerImmediatelly();
            snapScroller.Cancel();
            return;
        }

        foreach (var bonus in bonuses)
        {
            if (bonus.maximalized || bonus.hidden) bonus.Minimalize();
        }

        scrolledObject.LocalPosition = scrollMultiplier * (scroll.HorizontalPosition * LastPage);
    }
}
