namespace Pilamo;

/// <summary>Holds pictures for a pointer. It does nothing in the game.</summary>
public sealed class DebugCursorVisualiser : Component
{
    public Texture? normal;
    public Texture? mouseDown;
    public Vector2 offset;
}
