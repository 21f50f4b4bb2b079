namespace Pilamo.Bonusator;

/// <summary>The effect of one bonus, started by its pickup or by its button.</summary>
public abstract class BonusHandler : Component
{
    public Graphic[] graphicsToShow = [];

    protected Bonus? info;

    private BonusButtonConnector? connector;

    public Bonus Info => info ??= BonusManager.Instance.GetBonusByHandler(this);

    /// <summary>Whether its pickup may be placed right now.</summary>
    public virtual bool CanBeSpawned() => true;

    /// <summary>Applies the effect. A consuming use must lower the stock itself.</summary>
    public abstract void action(Bonus info, bool consume);

    public void consume(int amount)
    {
        Info.consume(amount);
        connector?.updateCounts();
    }

    public void showGraphics() => SetGraphicsActive(true);

    public void hideGraphics() => SetGraphicsActive(false);

    protected override void OnCreate() => connector = Scenes.Find<BonusButtonConnector>();

    private void SetGraphicsActive(bool active)
    {
        foreach (var graphic in graphicsToShow) graphic.Object.Active = active;
    }
}
