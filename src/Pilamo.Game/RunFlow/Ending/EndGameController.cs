using Pilamo.Popup;

namespace Pilamo;

/// <summary>Decides what follows a death, an offer to go on or the end screen, and books the run when it has ended.</summary>
public sealed partial class EndGameController : Component
{
    private const string ShowTrigger = "show";
    private const string HideTrigger = "hide";

    /// <summary>Seconds of real time before the end menu comes or goes.</summary>
    private const float MenuDelay = 0.5f;

    public Image background = null!;

    /// <summary>Hides and shows what is on the screen during the run.</summary>
    public Animator controlAnimator = null!;
    public SceneObject endMenu = null!;
    public Animator? endMenuAnimator;
    public ContinueController continueController = null!;

    /// <summary>The hints, of which one is shown; an earlier one takes precedence.</summary>
    public Variant[] variants = [];
    public SceneEvent OnEndGameStart = new();
    public SceneEvent OnResurrect = new();

    private BackgroundAnimator2 referenceBackground = null!;
    private bool ended;

    public static EndGameController instance { get => field.OrNull()!; private set; }

    public void End()
    {
        if (ended) return;
        ended = true;

        OfferDoubling();
        background.Object.Active = true;
        background.Color = referenceBackground.actualBackground.color;
        Invoker.InvokeDelayed(ShowEndMenu, MenuDelay, TimeType.RealTime);
        AnimateNextPart();
        controlAnimator.SetTrigger(HideTrigger);
        OnEndGameStart.Invoke();
        ResetFigures();
        LevelStats.Instance.SaveStats();
        ListTrickBonus();
    }

    public void resurrect()
    {
        ReturnToRun();
        OnResurrect.Invoke();
    }

    public void replay()
    {
        ReturnToRun();
        GlobalReplay.Instance.Replay();
    }

    public void SetVariant(string name)
    {
        var isBeforeNamed = true;
        foreach (var variant in variants)
        {
            isBeforeNamed &= variant.name != name;
            if (isBeforeNamed && variant.Active)
            {
                variant.SetActive(false);
                variant.SetActive(true);
                return;
            }

            variant.SetActive(variant.name == name);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        referenceBackground = Scenes.Find<BackgroundAnimator2>()!;
        LevelOperations.Instance.subscribe<EndGame>(OnEndGame);
        background.Object.Active = false;
        minMoneyToPopupDouble = RemoteSettings.GetInt("endgame.minMoneyToPopupDouble", minMoneyToPopupDouble);
        popupDoubleFromLastAd = RemoteSettings.GetInt("endgame.popupDoubleFromLastAd", popupDoubleFromLastAd);
    }

    private void OnEndGame()
    {
        foreach (var variant in variants) variant.enable.Active = false;
        if (continueController.CanBeRessurected())
            PopupWindow.instance.ShowPopup(continueController.Object, allowScroll: false);
        else if (!continueController.ShowAdIfWaiting())
            End();
    }

    private void ReturnToRun()
    {
        endMenuAnimator?.SetTrigger(HideTrigger);
        controlAnimator.SetTrigger(ShowTrigger);
        var hadEnded = ended;
        Invoker.InvokeDelayed(HideScreen, MenuDelay, TimeType.RealTime);
        LevelOperations.Instance.call(Resurrect.Default, Level.Instance.player);

        void HideScreen()
        {
            // A second death may have ended the run meanwhile.
            if (ended == hadEnded) background.Object.Active = endMenu.Active = false;
        }
    }
}
