namespace Pilamo.Bonusator;

/// <summary>The effect of one bonus, started by its pickup or by its button.</summary>
public abstract class BonusHandler : Component
{
    public Graphic[] graphicsToShow = [];

    /// <summary>The effect has been applied.</summary>
    public SceneEvent onApplied = new();

    /// <summary>An effect that keeps its own time is over.</summary>
    public SceneEvent onEnded = new();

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

    /// <summary>Concludes a use: takes the amount from the stock if the use is a consuming one, and lets it be seen and heard.</summary>
    protected void Applied(Bonus info, bool consume, int amount = 1)
    {
        this.info = info;
        if (consume) this.consume(amount);
        onApplied.Invoke();
    }

    private void SetGraphicsActive(bool active)
    {
        foreach (var graphic in graphicsToShow) graphic.Object.Active = active;
    }
}
