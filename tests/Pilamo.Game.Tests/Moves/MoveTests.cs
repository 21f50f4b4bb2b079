/*
 * Checks the player's baked moves against the cubes and the speeds they are made for, with
 * MoveInspector finding the flaws.
 */
namespace Pilamo.Tests;

public sealed class MoveTests : GameTest
{
    [Fact]
    public void NoLimbEntersACubeOrMissesItsPlace() =>
        Assert.All(RunnerGraph.Player.States.SelectMany(state => state.Moves).Distinct().SelectMany(MoveInspector.Flaws), Assert.Fail);

    /// <summary>
    /// Average speed is the root's forward travel over the clip divided by its length.
    /// </summary>
    [Fact]
    public void EveryGaitTravelsAtTheSpeedItIsBlendedAt() => Assert.All(Gaits.BySpeed.Skip(2), gait =>
        Assert.Equal(gait.Speed, (gait.Move.Clip.RootAt(gait.Move.Length).Position.Z - gait.Move.Clip.RootAt(0).Position.Z) / gait.Move.Length, 0.01));
}
