namespace Pilamo;

/// <summary>Tells whether any camera sees its object's renderer.</summary>
public sealed class VisibilityTest : Component
{
    public bool visible => Get<Renderer>() is { IsVisible: true };
}
