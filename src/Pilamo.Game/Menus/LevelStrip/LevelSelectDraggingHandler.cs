namespace Pilamo;

/// <summary>Turns the level strip's page on a swipe: half the screen's width, or less the quicker it is.</summary>
public sealed class LevelSelectDraggingHandler : Component, IDragHandler
{
    /// <summary>Swipes of this many seconds or more must go the whole distance.</summary>
    private const float SlowSwipe = 1 / 3f;

    private LevelSelect ls = null!;
    private Vector2 start;
    private float startTime;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Log.Info($"Started dragging {Name}!");
        ls.dragging = true;
        (start, startTime) = (pointer.Position, Time.SinceLevelLoad);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        Log.Info($"Stopped dragging {Name}!");
        ls.dragging = false;
        var needed = Screen.Width / 2f * Scalar.Clamp01((Time.SinceLevelLoad - startTime) / SlowSwipe);
        var moved = pointer.Position.X - start.X;
        if (moved == 0 || MathF.Abs(moved) < needed) return;
        if (moved > 0)
            ls.showPrev();
        else
            ls.showNext();
    }

    protected override void OnStart() => ls = Scenes.Find<LevelSelect>()!;
}
