namespace Pilamo.Content;

/// <summary>Keeps the end of the coins' flight on the counter, whatever the shape of the window.</summary>
internal sealed class CoinDestination : Component
{
    /// <summary>From the camera: nearer than the tower, so that nothing hides a flying coin.</summary>
    private const float Distance = 7;

    public required CoinsManager Coins { get; init; }

    public required RectTransform Counter { get; init; }

    protected override void OnLateUpdate()
    {
        // The coin glyph leads the text and is about as wide as the line is high.
        var rect = Counter.Rect;
        var glyph = Vector2.Transform(rect.Min + new Vector2(rect.Size.Y / 2), Counter.LocalToScreen);
        Coins.finalPosition = (glyph / Screen.Size.ToVector()).WithZ(Distance);
    }
}
