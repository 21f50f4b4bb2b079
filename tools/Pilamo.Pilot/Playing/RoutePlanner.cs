using static Pilamo.CollisionResolver;

namespace Pilamo.Pilot;

/// <summary>Tries both ways round the tower, at once and after a wait, and picks the safest route that leads high and past coins.</summary>
internal sealed class RoutePlanner(MotionControl runner, Forecast forecast)
{
    private const int Sight = 14;
    private const float TurnSeconds = 0.7f;
    private const float StartSeconds = 0.35f;

    /// <summary>Allowed for a move being slower than expected, and for the body reaching into the next column.</summary>
    private const float Margin = 0.3f;

    /// <summary>A piece that is further off than this leaves time to think again.</summary>
    private const float Horizon = 3;

    /// <summary>The share of a column from its side within which the body is also under the next one.</summary>
    private const float Shoulder = 0.25f;

    private const float BrakingDistance = 0.5f;

    // What a route is worth, in floors.
    private const float PerColumn = 0.25f;
    private const float PerCoin = 0.6f;
    private const float PerSecondWaited = -1.5f;
    private const float PerRowOfPit = -1.5f;
    private const float PerRowDropped = -0.3f;
    private const float ForTurning = -2.5f;
    private const float PerSecondTooLate = -40;
    private const float ForRestingBesidePiece = -2;

    private static readonly float[] Waits = [0, 0.5f, 1, 1.6f];

    private int Here => runner.stepCorrected;

    private int Facing => (int)runner.direction;

    public Route Best()
    {
        var best = new Route(0, WorthOfResting(Here, runner.floor, 0) + Danger(StrikeTimeHere(), Horizon) + Waits[^1] * PerSecondWaited);
        foreach (var wait in Waits)
        {
            foreach (var way in (ReadOnlySpan<int>)[Facing, -Facing])
            {
                var route = BestGoing(way, wait);
                if (route.Worth > best.Worth) best = wait > 0 ? new Route(0, route.Worth) : route;
            }
        }

        return best;
    }

    /// <summary>The forecast errs on the safe side, so being only just too late is still a chance.</summary>
    private static float Danger(float strikeTime, float leaving) => Math.Max(0, leaving + Margin - strikeTime) * PerSecondTooLate;

    private static bool HasCoin(int column) => CoinsManager.Existing?.coinInstances[column] is { Object.Active: true, IsFlying: false, IsCrushed: false };

    private Route BestGoing(int way, float wait)
    {
        var turns = way != Facing;
        var crossed = turns ? 1 - runner.stepPosition : runner.stepPosition;
        var time = wait + (turns ? TurnSeconds : wait > 0 || !runner.isRunning ? StartSeconds : 0);
        var worth = wait * PerSecondWaited + (turns ? ForTurning : 0);
        var danger = time > 0 ? Danger(StrikeTimeHere(), time) : 0;

        // From here on, a time is that of entering a column.
        time -= crossed * Leg.StrideSeconds;
        var (column, floor, level, jumpIn) = (Here, runner.floor, true, float.PositiveInfinity);
        var best = new Route(way, float.NegativeInfinity);
        for (var gone = 0; gone < Sight && Leg.From(forecast, column, way, floor, time + Leg.StrideSeconds) is { } leg; gone += leg.Columns)
        {
            if (level && leg.NeedsStroke) jumpIn = time;
            level &= leg is { Columns: 1, NeedsStroke: false } && leg.Floor == floor;
            danger = Math.Min(danger, DangerOn(leg, column, way, floor, time));
            worth += leg.Columns * PerColumn + Math.Max(0, floor - leg.Floor) * PerRowDropped;
            (column, floor, time) = (normalizeStep(column + leg.Columns * way), leg.Floor, time + leg.Seconds);
            if (HasCoin(column)) worth += PerCoin;

            var dangerAtRest = Danger(forecast.StrikeTime(column, floor, time - Margin), Math.Max(Horizon, time + TurnSeconds));
            var ending = worth + WorthOfResting(column, floor, time) + Math.Min(danger, dangerAtRest);
            if (ending > best.Worth) best = new Route(way, ending, jumpIn);
        }

        return best;
    }

    private float DangerOn(Leg leg, int column, int way, int floor, float time)
    {
        var (top, end) = (Math.Max(floor, leg.Floor) + (leg.Columns > 1 ? 1 : 0), time + leg.Seconds);
        var leaving = leg is { Columns: 1 } && leg.Floor > floor ? end : time + Leg.StrideSeconds;
        var danger = Danger(forecast.StrikeTime(column, Math.Max(floor, leg.Floor - 1), Math.Max(0, time)), leaving);
        for (var ahead = 1; ahead <= leg.Columns; ahead++)
        {
            // The ground was judged as it will be on leaving the first column, so whatever lands later is in the way.
            var strike = forecast.StrikeTime(normalizeStep(column + ahead * way), top, time + Leg.StrideSeconds / 2);
            danger = Math.Min(danger, Danger(strike, end));
        }

        return danger;
    }

    private float StrikeTimeHere()
    {
        var strike = forecast.StrikeTime(Here, runner.floor, 0);
        var stopsAt = runner.stepPosition + (runner.isRunning ? BrakingDistance : 0);
        var leansInto = stopsAt > 1 - Shoulder ? 1 : runner.stepPosition < Shoulder ? -1 : 0;
        return Math.Min(strike, forecast.StrikeTime(runner.StepAhead(leansInto), runner.floor, 0));
    }

    /// <summary>High ground is good, the bottom of a shaft is where pieces are sent, and a stop can overshoot.</summary>
    private float WorthOfResting(int column, int floor, float time)
    {
        var (left, right) = (normalizeStep(column + 1), normalizeStep(column - 1));
        var lowerSide = Math.Min(forecast.HeightAt(left, time + Horizon), forecast.HeightAt(right, time + Horizon));
        var isBesidePiece = Math.Min(forecast.StrikeTime(left, floor, time), forecast.StrikeTime(right, floor, time)) < time + Horizon;
        return floor + Math.Max(0, lowerSide - floor) * PerRowOfPit + (isBesidePiece ? ForRestingBesidePiece : 0);
    }
}
