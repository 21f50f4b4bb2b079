/*
 * Holds the scene's table of bonuses, in which entries are found by store id or by handler. A
 * failed lookup logs a warning and returns a blank entry, whose action does nothing and whose
 * count is 0, so callers need no null check. On start it subscribes to EndGame, and that event
 * walks the table in order and leaves at most one upgrade hint, so an earlier entry wins over a
 * later one.
 */
using Pilamo.OrvaneLogger;

namespace Pilamo.Bonusator;

/// <summary>The bonuses of a tower scene. When the run ends it points out the first upgrade that the player can afford.</summary>
public sealed class BonusManager : Singleton<BonusManager, DestroyOnLoad>
{
    public const string UpgradeHint = "BONUS_UPDATE";
    private const int HintPriority = 2;

    public Bonus[] bonuses = [];

    /// <summary>An unknown id gives an empty entry.</summary>
    public Bonus GetBonusById(int id) => Array.Find(bonuses, entry => entry.bonus?.storeId == id) ?? Missing($"id {id}");

    /// <summary>An unknown handler gives an empty entry.</summary>
    public Bonus GetBonusByHandler(BonusHandler handler) =>
        Array.Find(bonuses, entry => entry.bonus is not null && entry.handler == handler) ?? Missing($"handler {handler.Name}");

    public void action(Bonus bonus) => bonus.action();

    public bool isAvaiable(Bonus bonus) => true;

    public void CheckForUpdatableBonus()
    {
        OLogger.Log("#guide# Check if bonus is updatable");
        foreach (var entry in bonuses)
        {
            if (entry.bonus is not { } setup) continue;

            // The price depends on the current level: with prices of 50, 80 and 120, a bonus at
            // level 1 needs at least 80. An empty price list costs 0.
            var isAffordable = setup.GetNextPrice() <= MoneyManager.GetMoneyAmount();
            if (setup.Increasable() && isAffordable)
            {
                InviteToUpgrade(setup);
                return;
            }

            OLogger.LogFormat("#guide# test bonus {0}: {1} {2} {3}", entry.name, true, setup.Increasable(), isAffordable);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        LevelOperations.Instance.subscribe<EndGame>(CheckForUpdatableBonus);
    }

    private static void InviteToUpgrade(BonusSetup setup)
    {
        OLogger.LogFormat("#guide# Add variant update bonus {0}.", setup.bonusName);
        LevelLoader.Instance.AddMessage("menu", UpgradeHint, -1, "hint", HintPriority);
        EndGameController.instance.SetVariant(UpgradeHint);
    }

    private static Bonus Missing(string what)
    {
        Log.Warning($"BONUSATOR: Bonus with {what} not found.");
        return new Bonus();
    }
}
