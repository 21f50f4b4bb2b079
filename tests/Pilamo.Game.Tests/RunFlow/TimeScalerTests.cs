/*
 * Checks how TimeScaler changes the game's speed: eased or at once, cut short by a pause, apart
 * from the terrain's speed, and on leaving a scene. Start loads a scene with a scaler, with or
 * without an animator, and collects the start and end messages in heard. The tests then call the
 * scaler, let time run and compare clocks and messages.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.Tests;

public class TimeScalerTests : GameTest
{
    private readonly List<string> heard = [];

    private static TimeScaler Scaler => TimeScaler.Instance;

    [Fact]
    public void AResumeEasesInAndAPauseCutsItShort()
    {
        var step = Start(animated: true);
        Scaler.setTime(0, 0, force: true);
        // Repeating the pause must send no second pair of messages.
        Scaler.setTime(0, 0, force: true);
        TimeScaler.resetToGameTime(2, force: false);
        Run(1);
        // One second into a change from 0 to 1 that takes two.
        Assert.Equal(0.5f, Time.Scale, 0.03f);
        Assert.Equal(step * Time.Scale, Time.FixedStep);

        Scaler.setTime(0, 0, force: true);
        Run(2);
        Assert.Equal(0, Time.Scale);
        // The resume has no end of its own, since the pause cut it off.
        Assert.Equal(["0 in 0", "end", "1 in 2", "0 in 0", "end"], heard);
    }

    [Fact]
    public void WithoutAnAnimatorAnEasedChangeComesAtOnce()
    {
        Start(animated: false);
        Scaler.setTime(0.5f, 2);

        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal("end", heard[^1]);
    }

    [Fact]
    public void FreezingTheTerrainLeavesTheGameSpeedItsOwnTransition()
    {
        Start(animated: true);
        Scaler.setTime(0.5f);
        TimeScaler.setTerrainSpeed(0);
        Run(0.5);

        // The terrain stands still while the surroundings keep the game's delta, and the change to
        // 0.5 still arrives.
        Assert.Equal((0.5f, 0, Time.Delta), (Time.Scale, TimeScaler.terrainDeltaTime, TimeScaler.enviromentDeltaTime));
    }

    [Fact]
    public void ASceneLeftWhilePausedHandsOnRunningClocks()
    {
        var step = Start(animated: true);
        Scaler.setTime(0, 0, force: true);
        Load(() => { });

        Assert.Equal((1, step), (Time.Scale, Time.FixedStep));
    }

    /// <summary>Returns the physics step at normal speed.</summary>
    private float Start(bool animated)
    {
        Load(() =>
        {
            var holder = new SceneObject("speed");
            if (animated) holder.Add<ValAnimator>();
            holder.Add<TimeScaler>();
        });
        // Lets the start-up pass before subscribing, so heard begins empty.
        Run(0.5);
        LevelOperations.Instance.subscribe<TimeScaleStart>(change => heard.Add($"{change.endTime} in {change.duration}"));
        LevelOperations.Instance.subscribe<TimeScaleEnd>(() => heard.Add("end"));
        // Has to be read at normal speed, because the physics step shrinks with the time scale.
        return Time.FixedStep;
    }
}
