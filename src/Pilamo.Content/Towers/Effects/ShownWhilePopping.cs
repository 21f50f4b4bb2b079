namespace Pilamo.Content;

/// <summary>Draws a halo only while its pop runs, so that a runner without one costs nothing to draw.</summary>
internal sealed class ShownWhilePopping : Component
{
    public required PopEffect Pop { get; init; }

    public required Renderer Shape { get; init; }

    protected override void OnLateUpdate() => Shape.Enabled = Pop.Enabled;
}
