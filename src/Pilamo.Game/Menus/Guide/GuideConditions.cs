namespace Pilamo.Guide;

/// <summary>What a step of the guide waits for.</summary>
public abstract class GuideCondition : Component
{
    public abstract bool Result();
}

/// <summary>Holds while the player has enough coins.</summary>
public sealed class MinMoneyCondition : GuideCondition
{
    public int minMoneyToContinue;

    public override bool Result() => MoneyManager.GetMoneyAmount() >= minMoneyToContinue;
}

/// <summary>Holds while all of its conditions do.</summary>
public sealed class MultiCondition : GuideCondition
{
    public GuideCondition[] conditions = [];

    public override bool Result() => Array.TrueForAll(conditions, static condition => condition.Result());
}

/// <summary>Holds while a trick is bought, or while it is not. Never holds for an unknown trick.</summary>
public sealed class TrickPurchased : GuideCondition
{
    public string trickName = "";
    public bool resultIfPurchased;

    private TrickInfo? trick;
    private bool lookedUp;

    public override bool Result()
    {
        if (!lookedUp) (trick, lookedUp) = (TrickInfo.GetByName(trickName), true);
        return trick is not null && trick.userData > 0 == resultIfPurchased;
    }
}
