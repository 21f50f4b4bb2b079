namespace Pilamo.Content;

/// <summary>Fades with the loader's curtain, a little ahead of it, so that it is never seen on a clear screen.</summary>
internal sealed class ShowsWithCurtain : Component
{
    public required Image Curtain { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void OnLateUpdate() => Group.Alpha = Scalar.Clamp01(2 * Curtain.Color.A - 1);
}
