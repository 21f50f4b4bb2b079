using Pilamo.Challenges;
using Pilamo.SkillVisualiser;

namespace Pilamo;

/// <summary>Walks the menu back to its home view, then marks a trick's gesture in the tricks menu. The scene opens that menu.</summary>
public sealed class PreviewTrickFromAnywhere : Component
{
    public UISkillVisualiser visualiser = null!;
    public MenuOperations menuOperations = null!;
    public string viewToStart = MenuOperations.HomeView;

    /// <summary>Seconds of game time.</summary>
    public float delayToStartVisualiser = 0.3f;
    public string ignoredView = "tricks";
    public SceneEvent onClick = new();

    private bool proccessing;
    private string trickToView = "";
    private MenuOperation lastExitingAction;

    /// <summary>For the trick of the current challenge, if it is about one.</summary>
    public void Show() => Show(ChallengeManager.GetActualChallenge()?.Type?.GetTrickPreviewName());

    public void Show(string? trickName)
    {
        if (string.IsNullOrEmpty(trickName) || menuOperations.viewName == ignoredView) return;
        trickToView = trickName;
        lastExitingAction = MenuOperation.HomeShow;
        proccessing = true;
        onClick.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!proccessing) return;
        if (menuOperations.viewName == viewToStart)
        {
            proccessing = false;
            Invoker.InvokeDelayed(MarkTrick, delayToStartVisualiser, TimeType.GameTime);
        }
        else if (menuOperations.backOperation != lastExitingAction)
        {
            lastExitingAction = menuOperations.backOperation;
            menuOperations.InvokeOperation(lastExitingAction);
        }
    }

    private void MarkTrick()
    {
        if (TrickInfo.GetByNameAll(trickToView) is not [var trick, ..]) return;
        visualiser.HighlightGestureForChallenge(trick.gesture);
        visualiser.trickNameInChallenge = trickToView;
    }
}
