/*
 * Moves the view between the roots, a node's children and a trick list, with actualPart as the
 * selected button and state as the kind of view. A click runs processGestureClick, which folds the
 * old path, unfolds the new one, and shows child buttons or opens the list. backButton climbs one
 * level at a time by the same route, or leaves the menu from home. AutoShowTrick replays clicks on
 * a timer.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.SkillVisualiser;

// Walking into the tree and out of it.
public sealed partial class UISkillVisualiser
{
    // How much of the way to the selected node the view moves.
    private const float BranchShift = 0.75f;
    private const float ListShift = 0.42f;

    public void backButton()
    {
        if (state == TricksLayoutState.closed) return;
        if (state == TricksLayoutState.home)
        {
            backToMenuAction.Invoke();
            state = TricksLayoutState.closed;
            return;
        }

        // CloseList only puts the list away; the step to the parent or the roots follows below and
        // sets the final state.
        if (state == TricksLayoutState.trickList) CloseList();
        if (ParentOf(actualPart) is { } parent)
            processGestureClick(parent);
        else
            showRoot();
    }

    /// <summary>Clicks its way to the trick's row.</summary>
    public void AutoShowTrick(string trickName)
    {
        actualTrick = TrickInfo.GetByName(trickName);
        if (actualTrick is null || !allSkils.TryGetValue(actualTrick.gesture, out var node)) return;

        UIGesture[] path = [.. new[] { node.parent?.UI, node.UI }.OfType<UIGesture>()];
        if (path is []) return;

        foreach (var (step, button) in path.Index()) AtStep(step, button.rootButton.Clicked.Invoke);
        // With two buttons and 0.3 seconds between clicks, they are pressed at 0 and 0.3 and the
        // row at 0.6. The row is looked up only then, because the last button's click creates it.
        AtStep(path.Length, () => RowOf(trickName)?.buttons[0].Clicked.Invoke());
    }

    private static UIGesture? ParentOf(UIGesture? button) => button?.gestureLeaf?.parent?.UI;

    private void AtStep(int step, Invokable click) => Invoker.InvokeDelayed(click, step * timeBetweenAutoNavigationClicks, TimeType.GameTime);

    private void processGestureClick(UIGesture button)
    {
        // The old path must be folded first: both paths may share a parent, and folding it
        // afterwards would take it out of the path and hide it.
        hidePath(actualPart);
        showPath(button);
        state = TricksLayoutState.gesture;
        actualPart = button;

        // Children without tricks have no button, so a node that has only such children opens its
        // list.
        var branches = ChildButtons(button).Any();
        if (branches)
            Animate(showAnimationName, ChildButtons(button));
        else
            OpenList(button.gestureLeaf!);
        // The view moves against the node's place: a node at height 200 shifts it by -150 with
        // branches, or by -84 with a list.
        MoveTo(-(branches ? BranchShift : ListShift) * PlaceOf(button));
    }

    /// <summary>Where the button comes to rest in the view, even if it is still unfolding.</summary>
    private Vector3 PlaceOf(UIGesture button)
    {
        // Adds up positions and turns from the button to this view and leaves scale out. A button
        // at (0, 100) under a parent at (0, 50) that is turned a quarter anticlockwise rests at
        // (-100, 50).
        var place = Vector3.Zero;
        for (var link = button.rootButton.Transform; link != Transform; link = link.Parent!)
            place = link.LocalPosition + link.LocalRotation * place;
        return place;
    }

    private void showPath(UIGesture button)
    {
        valAnimation.Invoke(showAnimationName, button.Transform);
        button.inPath = true;
        if (ParentOf(button) is { } parent)
        {
            showPath(parent);
            return;
        }

        // Reached once per click, at the root end of the recursion.
        Animate(hideAnimationName, RootButtons.Where(root => root != button));
        repaint();
    }

    private void hidePath(UIGesture? button)
    {
        if (button is null) return;

        button.inPath = false;
        Animate(hideAnimationName, ChildButtons(button));
        if (ParentOf(button) is { } parent)
            hidePath(parent);
        else
            Animate(hideAnimationName, RootButtons);
    }

    private void showRoot()
    {
        MoveTo(Vector3.Zero);
        // Needs actualPart, so that is cleared last. It also hides the roots, so they are shown
        // after it.
        hidePath(actualPart);
        Animate(showAnimationName, RootButtons);
        state = TricksLayoutState.home;
        actualPart = null;
    }

    private void Animate(string animation, IEnumerable<UIGesture> buttons)
    {
        foreach (var button in buttons) valAnimation.Invoke(animation, button.Transform);
    }

    private void MoveTo(Vector3 place) =>
        valAnimation.animator.addAnimation(Transform, new LocalPostion(place), animationDuration, curve: AnimatorCurve.SmoothestEaseInOut);
}
