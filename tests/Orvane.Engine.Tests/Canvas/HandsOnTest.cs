namespace Orvane.Engine.Tests;

/// <summary>A world that a test operates as a player would, with the pointer and the keyboard.</summary>
public abstract class HandsOnTest : EngineTest
{
    protected static readonly Vector2 Corner = new(2, 2);

    /// <summary>The screen point at a share of a widget's width and height, from its bottom left.</summary>
    protected static Vector2 On(Component widget, float x = 0.5f, float y = 0.5f)
    {
        var rect = ((RectTransform)widget.Transform).Rect;
        return widget.Transform.TransformPoint(new Vector3(rect.Min + rect.Size * new Vector2(x, y), 0)).AsVector2();
    }

    protected void MoveTo(Vector2 point) => Do(input => input.MovePointer(point));

    protected void Press(Vector2 point) => Do(input => input.PressPointer(point));

    protected void Release() => Do(input => input.ReleasePointer(Input.PointerPosition));

    protected void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    protected void MoveBy(Vector2 distance, int frames)
    {
        for (var i = 0; i < frames; i++) MoveTo(Input.PointerPosition + distance / frames);
    }

    protected void TurnWheel(float notches) => Do(input => input.TurnWheel(notches));

    protected void Type(string text) => Do(input => input.Type(text));

    protected void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Do(input => input.PressKey(key));
            Do(input => input.ReleaseKey(key));
        }
    }

    private void Do(Action<InputState> act)
    {
        act(World.Input);
        do Step();
        while (World.Input.HasPending);
    }
}
