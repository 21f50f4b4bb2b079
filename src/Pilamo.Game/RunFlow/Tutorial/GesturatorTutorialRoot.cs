/*
 * Draws a gesture widget from the position of the tutorial's finger instead of the pointer, is
 * always allowed, and on ending shows its leaves and itself as ended.
 */
namespace Pilamo;

/// <summary>A gesture widget that follows the tutorial's finger and steers nobody.</summary>
public sealed class GesturatorTutorialRoot : GesturatorRoot
{
    /// <summary>Stands in for the pointer.</summary>
    public RectTransform mousePosition = null!;

    public override bool isAllowed() => true;

    public override Vector2 getMousePosition() => new(mousePosition.Position.X, mousePosition.Position.Y);

    /// <summary>
    /// Two-digit gestures and the move-only mode use the in-path scale; a single stroke, or no
    /// tutorial at all, leaves the size at 1.
    /// </summary>
    public override float getInPathScale() => tutorial is { GestureLength: > 1 } or { moveOnlyMode: true } ? inPathGestureScale : 1;

    public override void updateGestureAllow(int count)
    {
    }

    public override void end()
    {
        if (phase == GestPhase.END) return;
        phase = GestPhase.END;
        foreach (var leaf in gestureLeafs) leaf.ShowEnded();
        // The last leaf's gesture stands for the whole stroke; without leaves the former value
        // stays.
        if (gestureLeafs is [.., var last]) actualGesture = last.gesture;
        ShowEnded();
    }

    protected override void OnStart()
    {
        root.LocalScale = new Vector3(gesturatorSize);
        SetUpWidget();
    }
}
