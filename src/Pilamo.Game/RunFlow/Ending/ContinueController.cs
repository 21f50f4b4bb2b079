using Pilamo.Persist;
using Pilamo.Popup;

namespace Pilamo;

/// <summary>Offers to go on after a death. The scene's own stays switched off and says whether to offer; the popup shows a copy.</summary>
public sealed partial class ContinueController : Component
{
    public const string resurrectCountKey = "resCount";

    /// <summary>Seconds of real time.</summary>
    public float time;
    public int minScoreToResurrect = 1000;
    public Image progress = null!;
    public Label text = null!;
    public Label resurrectionPriceText = null!;
    public Button buttonPrice = null!;
    public Button buttonAd = null!;
    public Button buttonPurchased = null!;
    public Label purchasedAmount = null!;

    /// <summary>Says why Pay cannot be pressed, and is hidden while it can.</summary>
    public Label payNote = null!;

    /// <summary>Says that no ad can be had yet, and is hidden once one can.</summary>
    public Label adNote = null!;

    private float timeToEnd;
    private State waitState;

    /// <summary>What has become of the offer.</summary>
    public enum State
    {
        WaitForAction = 0,
        Resurected = 1,
        Ended = 2,
        ShowingAdd = 3,
    }

    public bool PauseCountdown { get; set; }

    public int PurchasedRessurections
    {
        get => PersistData.Instance.Get<int>(resurrectCountKey);
        set => PersistData.Instance.Set(resurrectCountKey, value);
    }

    public int ResurrectionPrice => SceneSet.Instance.ActualLevel.resurrectPrice;

    private bool CanPay => MoneyManager.GetMoneyAmount() >= ResurrectionPrice && LevelStats.Instance.resurectedCounter == 0;

    private bool IsUndecided => waitState == State.WaitForAction;

    public bool CanBeRessurected() =>
        LevelStats.Instance.GetTotal() >= minScoreToResurrect && (CanPay || (IsAdReady && !IsAdOwed) || PurchasedRessurections > 0);

    public void BuyResurection()
    {
        if (!IsUndecided) return;
        if (MoneyManager.ForceBuy(ResurrectionPrice))
        {
            LevelStats.Instance.resurectedCounter++;
            GoOn();
        }
        else
        {
            GiveUp();
        }
    }

    public void UsePurchasedResurrection()
    {
        if (!IsUndecided) return;
        if (PurchasedRessurections > 0)
        {
            AddRessurections(-1);
            GoOn();
        }
        else
        {
            GiveUp();
        }
    }

    public void AddRessurections(int amount)
    {
        PurchasedRessurections += amount;
        SetButtons();
    }

    public void SetTime(float seconds) => timeToEnd = seconds;

    protected override void OnEnable()
    {
        timeToEnd = time;
        waitState = State.WaitForAction;
        adUsed = IsAdOwed;
        PauseCountdown = false;
        SetButtons();
    }

    protected override void OnUpdate()
    {
        if (!PauseCountdown) timeToEnd -= Time.UnscaledDelta;
        var timeToShow = Math.Max(0, (int)MathF.Ceiling(timeToEnd));
        text.SetNumber(timeToShow);
        progress.FillAmount = timeToEnd / time;
        if (timeToShow == 0 && IsUndecided && !ShowAdIfWaiting()) GiveUp();
        if (!buttonAd.Interactable && !adUsed) OfferAdWhenReady();
    }

    protected override void OnDisable()
    {
        // Leaving the scene disables it too, but with the window still open.
        var wasClosed = PopupWindow.instance is { window.Object.Active: false };
        if (wasClosed && IsUndecided && !ShowAdIfWaiting()) EndGameController.instance.End();
    }

    private void SetButtons()
    {
        resurrectionPriceText.Text = $"^ {ResurrectionPrice}";
        buttonPrice.Interactable = CanPay;
        buttonAd.Interactable = !adUsed && IsAdReady;
        adNote.Object.Active = !adUsed && !buttonAd.Interactable;
        buttonPurchased.Object.Active = PurchasedRessurections > 0;
        purchasedAmount.Text = $"{PurchasedRessurections}x";
        ExplainPrice();
    }

    /// <summary>The button lights up when an ad loads during the countdown.</summary>
    private void OfferAdWhenReady()
    {
        buttonAd.Interactable = IsAdReady;
        adNote.Object.Active = !buttonAd.Interactable;
    }

    /// <summary>The coins of the run are booked only at its end, so the wallet pays without them.</summary>
    private void ExplainPrice()
    {
        payNote.Object.Active = !CanPay;
        var shortBy = ResurrectionPrice - MoneyManager.GetMoneyAmount();
        payNote.SetTranslatedText(LevelStats.Instance.resurectedCounter > 0
            ? "Coins buy only one more go per run."
            : $"You need ^ {{0}} more. This run's coins count when it ends.|{shortBy}");
    }

    private void GoOn()
    {
        waitState = State.Resurected;
        PopupWindow.instance.Hide();
        EndGameController.instance.resurrect();
    }

    private void GiveUp()
    {
        waitState = State.Ended;
        PopupWindow.instance.Hide();
        EndGameController.instance.End();
    }
}
