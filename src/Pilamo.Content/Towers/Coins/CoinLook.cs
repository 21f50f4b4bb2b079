namespace Pilamo.Content;

/// <summary>Moves the visible body of a coin: it spins and bobs, whirls on its way to the counter, and goes flat when crushed.</summary>
internal sealed class CoinLook : Component
{
    /// <summary>From the top of the column to the coin's centre.</summary>
    public const float Hover = 0.6f;

    private const float DegreesPerSecond = 170;
    private const float DegreesPerColumn = 35;
    private const float Bob = 0.05f;
    private const float WhirlDegrees = 360;
    private const float CountedSize = 0.55f;
    private const float GrowSeconds = 0.15f;
    private const float FlightSeconds = 0.3f;
    private const float CrushSeconds = 0.12f;

    public Coin Coin = null!;

    private float grown;
    private float flown;
    private float crushed;

    protected override void OnEnable() => (grown, flown, crushed) = (0, 0, 0);

    protected override void OnLateUpdate()
    {
        grown = Advance(grown, GrowSeconds);
        flown = Coin.IsFlying ? Advance(flown, FlightSeconds) : 0;
        crushed = Coin.IsCrushed ? Advance(crushed, CrushSeconds) : 0;

        var turn = Time.SinceLevelLoad * DegreesPerSecond + Coin.position * DegreesPerColumn;
        var height = Hover + Bob * MathF.Sin(float.DegreesToRadians(turn));
        var size = grown * Scalar.Lerp(1, CountedSize, flown);
        Transform.Rotation = Quaternion.Euler(0, turn + flown * WhirlDegrees, 0);
        Transform.LocalPosition = new Vector3(0, height * (1 - flown) * (1 - crushed), 0);
        Transform.LocalScale = size * new Vector3(1, 1 - crushed, 1);
        Require<MeshRenderer>().Enabled = grown > 0 && crushed < 1;
    }

    private static float Advance(float progress, float seconds) => Scalar.MoveTowards(progress, 1, Time.Delta / seconds);
}
