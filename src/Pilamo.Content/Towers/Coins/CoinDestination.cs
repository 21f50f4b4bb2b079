namespace Pilamo.Content;

/// <summary>Keeps the end of the coins' flight on the counter, whatever the shape of the window.</summary>
internal sealed class CoinDestination : Component
{
    /// <summary>From the camera: nearer than the tower, so that nothing hides a flying coin.</summary>
    private const float Distance = 7;

    public required CoinsManager Coins { get; init; }

    public required RectTransform Icon { get; init; }

    protected override void OnLateUpdate() =>
        Coins.finalPosition = (Vector2.Transform(Icon.Rect.Center, Icon.LocalToScreen) / Screen.Size.ToVector()).WithZ(Distance);
}
