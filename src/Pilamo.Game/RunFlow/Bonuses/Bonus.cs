namespace Pilamo.Bonusator;

/// <summary>A bonus as one tower scene knows it: its definition, its effect and its pickup.</summary>
public sealed class Bonus : IShared
{
    /// <summary>What a tower lists to allow its pickup.</summary>
    public string name = "";
    public BonusSetup? bonus;
    public Sprite? icon;
    public BonusHandler? handler;

    /// <summary>The template of its pickup, if it is ever placed on a tower.</summary>
    public AbstractBonusPoint? inGameSpawnObject;

    /// <summary>Uses it at the cost of its stock.</summary>
    public void action() => handler?.action(this, consume: true);

    /// <summary>Takes the full amount, even if less is left.</summary>
    public void consume(int amount) => bonus?.Product?.storedCount -= amount;

    public int getCount() => bonus?.Product?.storedCount ?? 0;

    /// <summary>For a timed bonus, the seconds that one use lasts and takes from the stock.</summary>
    public int getBuyIncrement() => bonus?.GetNextDeltaIncrement() ?? 0;

    /// <summary>How strong it is at the player's level.</summary>
    public int GetLimit() => bonus?.GetLimit() ?? 0;

    public string getUnit() => "Deprecated";

    public bool isAvaiable() => true;
}
