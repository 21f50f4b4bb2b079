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

    // Counts the comings and goings of the screen, so that a late hide cannot undo a later show.
    private int screenTurn;

    public static EndGameController instance { get => field.OrNull()!; private set; }

    public void End()
    {
        if (ended) return;
        ended = true;
        screenTurn++;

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

        // The run is over for good: what the tower does from now on is not part of it.
        GlobalReplay.Instance.FinishRecord();
    }

    public void resurrect()
    {
        ReturnToRun();
        OnResurrect.Invoke();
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
        // Only the runner of a replay dies after the end; the run stays as it was booked.
        if (ended)
        {
            if (watching) StopWatching();
            return;
        }

        foreach (var variant in variants) variant.enable.Active = false;
        if (continueController.CanBeRessurected())
            PopupWindow.instance.ShowPopup(continueController.Object, allowScroll: false);
        else if (!continueController.ShowAdIfWaiting())
            End();
    }

    /// <param name="showControls">Whether the player gets the run's controls back, or only watches.</param>
    private void ReturnToRun(bool showControls = true)
    {
        endMenuAnimator?.SetTrigger(HideTrigger);
        if (showControls) controlAnimator.SetTrigger(ShowTrigger);
        var turn = ++screenTurn;
        Invoker.InvokeDelayed(HideScreen, MenuDelay, TimeType.RealTime);
        LevelOperations.Instance.call(Resurrect.Default, Level.Instance.player);

        void HideScreen()
        {
            // A second death, or the end of a short replay, may have brought the screen back meanwhile.
            if (turn == screenTurn) background.Object.Active = endMenu.Active = false;
        }
    }
}
