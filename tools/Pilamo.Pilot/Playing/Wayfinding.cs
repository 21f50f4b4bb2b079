namespace Pilamo.Pilot;

/// <summary>Keeps the runner on the best route: starts, stops, turns and jumps.</summary>
internal sealed class Wayfinding(Level level) : IHabit
{
    /// <summary>Seconds before a wall's or a gap's last column at which the stroke for it is begun.</summary>
    private const float JumpLead = 0.35f;

    private readonly MotionControl runner = level.Mc;
    private readonly RoutePlanner planner = new(level.Mc, new Forecast(level.terrain));

    private bool HasFooting => runner.Enabled && runner.correctAngle && runner.floor == level.terrain.stayTerrain[runner.stepCorrected];

    private int WaitingStroke => runner.mp.GetBool(runner.mp.newgesture) ? runner.mp.GetInteger(runner.mp.gesture) : GestureCode.None;

    private bool IsJumpWaiting => WaitingStroke == GestureCode.JumpUp || runner.jumpResolver.jump?.jumpType == JumpResolver.JumpType.waiting;

    public int? NextStroke()
    {
        if (!HasFooting || WaitingStroke == GestureCode.TurnAndRun) return null;

        var route = planner.Best();
        if (route.Way == 0) return runner.isRunning ? GestureCode.Stop : null;
        if (route.Way != (int)runner.direction) return GestureCode.TurnAndRun;
        if (route.JumpIn < JumpLead + (runner.isRunning ? 0 : Leg.StrideSeconds) && !IsJumpWaiting) return GestureCode.JumpUp;
        return runner.isRunning || IsJumpWaiting && runner.terrain.distance < 1 ? null : GestureCode.Run;
    }
}
