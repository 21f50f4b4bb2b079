namespace Pilamo;

/// <summary>The finger that demonstrates a gesture, and the gate that lets only that gesture through.</summary>
public sealed class GuiTutorialFinger : Singleton<GuiTutorialFinger>
{
    public const int AcceptsAll = -1;
    public const int RefusesAll = -2;

    /// <summary>The only code that the player may draw, or one of the two constants.</summary>
    public int waitingGesture = AcceptsAll;

    public bool IsShowing { get; private set; }

    public void showGestureAgain(float after) => CallLater(showGestureAgain, after);

    public void showGestureAgain() => IsShowing = waitingGesture >= 0;

    public void disable() => IsShowing = false;
}
