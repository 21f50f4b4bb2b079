namespace Pilamo;

/// <summary>Nudges its object once when the screen is narrower or wider than an aspect.</summary>
public sealed class GuiAspectMOver : Component
{
    public float aspect;
    public Type type;
    public Vector3 move;

    /// <summary>On which side of the aspect the object moves.</summary>
    public enum Type
    {
        Less,
        More,
    }

    protected override void OnStart()
    {
        if (Camera.Main is not { Aspect: var actual }) return;
        if (type == Type.Less ? actual < aspect : actual > aspect) Transform.Position += move;
    }
}
