namespace Pilamo;

/// <summary>Removes a marker that only helps to lay the widget out.</summary>
public sealed class DebugDeleteOnEnable : Component
{
    protected override void OnEnable() => Object.Destroy();
}
