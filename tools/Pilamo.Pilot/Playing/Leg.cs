namespace Pilamo.Pilot;

/// <summary>One move of a route: a stride, a climb, a drop or a jump.</summary>
/// <param name="Columns">How far it goes.</param>
/// <param name="Floor">Where it ends.</param>
internal readonly record struct Leg(int Columns, int Floor, float Seconds, bool NeedsStroke = false)
{
    public const float StrideSeconds = 0.28f;

    private const int HighestClimb = 6;
    private const int WidestGap = 4;
    private const float StepSeconds = 0.45f;
    private const float ClimbSeconds = 0.55f;
    private const float SecondsPerRowUp = 0.25f;
    private const float SecondsPerRowDown = 0.15f;

    /// <summary>The move that takes a runner on from a column at that time; null at a wall too high for him.</summary>
    public static Leg? From(Forecast forecast, int column, int way, int floor, float time)
    {
        var rise = Rise(1);
        if (rise > HighestClimb) return null;
        if (rise > 1) return new Leg(1, floor + rise, ClimbSeconds + rise * SecondsPerRowUp, NeedsStroke: true);
        if (rise == 1) return new Leg(1, floor + 1, StepSeconds);

        var gap = 0;
        while (gap <= WidestGap && (Rise(gap + 1) < 0 || forecast.HasSpikes(Ahead(gap + 1)))) gap++;
        if (gap == 0) return new Leg(1, floor, StrideSeconds);

        var farSide = Rise(gap + 1);
        if (gap <= WidestGap && farSide <= HighestLanding(gap))
        {
            var seconds = (gap + 1) * StrideSeconds + (farSide > 1 ? ClimbSeconds + SecondsPerRowUp : 0);
            return new Leg(gap + 1, floor + farSide, seconds, NeedsStroke: gap > 1 || forecast.HasSpikes(Ahead(1)));
        }

        if (rise < -1 && Rise(2) == -1) return new Leg(2, floor - 1, 2 * StrideSeconds);
        return forecast.HasSpikes(Ahead(1)) ? null : new Leg(1, floor + rise, StrideSeconds - rise * SecondsPerRowDown);

        int Ahead(int columns) => CollisionResolver.normalizeStep(column + columns * way);

        int Rise(int columns) => forecast.HeightAt(Ahead(columns), time) - floor;
    }

    /// <summary>Beyond a gap of two he can still catch a ledge with his hands.</summary>
    private static int HighestLanding(int gap) => gap == 2 ? 3 : 1;
}
