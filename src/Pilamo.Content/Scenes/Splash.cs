namespace Pilamo.Content;

/// <summary>Fades with the loader's curtain, a little ahead of it, and is gone once that has lifted.</summary>
internal sealed class Splash : Component
{
    public required Image Curtain { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void OnLateUpdate() => Group.Alpha = Scalar.Clamp01(2 * Curtain.Color.A - 1);

    protected override void OnDisable() => Object.Destroy();
}
