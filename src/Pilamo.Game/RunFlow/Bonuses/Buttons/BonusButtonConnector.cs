namespace Pilamo.Bonusator;

/// <summary>Binds the run's buttons to the three bonuses that are bought as stock.</summary>
public sealed class BonusButtonConnector : Component
{
    /// <summary>In the order of the buttons.</summary>
    public static readonly IReadOnlyList<int> StoreIds = [17, 19, 21];

    public BonusButton[] buttons = [];

    private Bonus[] bonuses = [];

    public void initButtons()
    {
        bonuses = [.. StoreIds.Take(buttons.Length).Select(BonusManager.Instance.GetBonusById)];
        foreach (var (button, bonus) in buttons.Zip(bonuses))
        {
            button.button.Clicked.Wire(bonus.action);
            button.setIcon(bonus.icon);
        }

        updateCounts();
    }

    public void updateCounts()
    {
        for (var i = 0; i < bonuses.Length; i++) buttons[i].setCount(bonuses[i].getCount());
    }

    protected override void OnStart() => initButtons();
}
