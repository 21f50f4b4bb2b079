/*
 * Takes the player from the end screen to a restart or the menu, with an offer to double the run's
 * coins for a watched ad. Both ways out go through AskAndLeave, which calls Leave at once or lets
 * a dialog's answer decide; ShowDoubleAd plays the same ad without leaving. OfferDoubling runs
 * first, from End, and settles canBeMoneyDoubled, on which the button and the dialog depend.
 */
using Pilamo.Confirmator;

namespace Pilamo;

public sealed partial class EndGameController
{
    public Button doubleCoins = null!;
    public Button restartButton = null!;
    public Button toMenuButton = null!;

    /// <summary>Shows the run again; a scene without one offers no replay.</summary>
    public Button? replayButton;
    public string doubleCoinsPlacement = "doublecoins";

    /// <summary>Marks the line of the coins that the ad added.</summary>
    public Sprite? adIcon;

    /// <summary>Leaving asks about the doubling only for more coins than this.</summary>
    public int minMoneyToPopupDouble = 300;

    /// <summary>Seconds since the last ad within which leaving does not ask.</summary>
    public int popupDoubleFromLastAd = 120;

    private bool moneyDoubled;
    private bool canBeMoneyDoubled = true;

    private static int RunCoins => LevelStats.Instance.CountTotalMoney();

    public void ShowDoubleAd() => PlayDoubleAd(afterwards: null);

    public void ButtonActionRestart() => AskAndLeave(restart: true);

    public void ButtonActionToMenu() => AskAndLeave(restart: false);

    private void OfferDoubling()
    {
        // The flag can only be turned off here: once false it stays false, even if an ad becomes
        // ready later.
        canBeMoneyDoubled = canBeMoneyDoubled && Advertisement.IsReady(doubleCoinsPlacement, true) && RunCoins > 0;
        doubleCoins.Object.Active = canBeMoneyDoubled;
    }

    private void AskAndLeave(bool restart)
    {
        // Leave switches this button off, so a further click on either way out does nothing.
        if (!restartButton.Interactable) return;
        LevelStats.Instance.SaveStats();
        // Both limits are exclusive: at 300 and 120, a run of 300 coins leaves unasked, while 301
        // coins ask from just past 120 seconds after the last ad.
        if (canBeMoneyDoubled && RunCoins > minMoneyToPopupDouble && Advertisement.TimeFromLastAd > popupDoubleFromLastAd)
            AskToDouble(() => Leave(restart));
        else
            Leave(restart);
    }

    private void AskToDouble(Action leave)
    {
        var coins = RunCoins;
        Report("double_money_offered");
        ConfirmationManager.instance.Confirm(
            $"You earned ^ {{0}}|{coins}", "Do you want to double your revenue?", "No", $"Get ^ {{0}}|{coins}", Accept, Decline);

        void Accept()
        {
            Report("double_money_accepted");
            PlayDoubleAd(leave);
        }

        void Decline()
        {
            Report("double_money_canceled");
            leave();
        }

        void Report(string eventName) => API.CustomEvent(eventName, new() { ["money"] = coins });
    }

    private void Leave(bool restart)
    {
        restartButton.Interactable = toMenuButton.Interactable = doubleCoins.Interactable = false;
        replayButton?.Interactable = false;
        if (restart)
            LevelOperations.Instance.call(Restart.Default);
        else
            LevelOperations.Instance.call(Exit.Default);
    }

    private void PlayDoubleAd(Action? afterwards)
    {
        doubleCoins.Object.Active = false;
        Advertisement.Show(new ShowOptions
        {
            placementId = doubleCoinsPlacement,
            forceRewad = true,
            gamerSid = GameserverManager.LocalUser.id,
            Callback = result =>
            {
                // An unfinished ad neither pays nor leaves, so the player stays on the end screen.
                if (result != AdShowResult.Finished || IsDestroyed) return;
                DoubleAdEnd();
                afterwards?.Invoke();
            },
        });
    }

    private void DoubleAdEnd()
    {
        // The bonus is paid once: for 400 coins the total shows 800 and 400 are added. A repeat
        // pays nothing, but the caller still goes on to leave.
        if (moneyDoubled) return;
        moneyDoubled = true;
        canBeMoneyDoubled = false;
        totalMoney.setNumber(2 * RunCoins);

        // The lines under the total add up to it.
        gameHighlights.Add("Ad bonus", RunCoins, adIcon);
        MenuConsitenceCheck.NoteAdCoins(RunCoins);
        MoneyManager.addCoins(RunCoins, forceSave: true);
    }
}
