/*
 * Checks how the run camera frames, follows, blends and glides, with the runner held still as a
 * mere target. EnterTower must come first in each test: it loads the scene, switches off the
 * runner's own components and lets the camera settle for a second. After that only the test moves
 * him, and Run gives the camera time to react.
 */
namespace Pilamo.Tests;

/// <summary>The run camera in a real tower, following a runner whom the test places.</summary>
public sealed class CircleCameraTests : GameTest
{
    private const float RunnerHeight = 1.7f;

    private static CircleCamera Rig => CircleCamera.Instance;

    private static MotionControl Runner => Level.Instance.Mc;

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, -1)]
    [InlineData(2560, 1080, 1)]
    public void The_runner_fills_a_fifth_of_the_view_below_its_middle_with_room_ahead(int width, int height, int direction)
    {
        World.Display.Size = new PixelSize(width, height);
        EnterTower();
        Runner.direction = (MotionControl.Direction)direction;
        Run(2);

        var feet = Camera.Main!.WorldToViewport(Runner.Transform.Position);
        var head = Camera.Main.WorldToViewport(Runner.Transform.Position + Vector3.UnitY * RunnerHeight);
        // Viewport values run from 0 to 1, so his 1.7 units of height take up about a fifth of the
        // picture.
        Assert.InRange(head.Y - feet.Y, 0.17f, 0.22f);
        Assert.InRange((head.Y + feet.Y) / 2, 0.33f, 0.48f);
        // The factor direction mirrors the picture, so one range serves both ways: with 1 his feet
        // are at 0.52 to 0.7, with -1 at 0.3 to 0.48.
        Assert.InRange((feet.X - 0.5f) * direction, 0.02f, 0.2f);
    }

    [Fact]
    public void It_waits_before_it_follows_a_climb_and_follows_a_drop_at_once()
    {
        EnterTower();
        Runner.Transform.Position += Vector3.UnitY * 2;
        // The target must still be 0 after 1.2 seconds and 2 after 1.4, so the wait ends between
        // them.
        Run(1.2);
        Assert.Equal(0, Rig.currenttarget);
        Run(0.2);
        Assert.Equal(2, Rig.currenttarget);

        Runner.Transform.Position -= Vector3.UnitY;
        Step();
        Assert.Equal(1, Rig.currenttarget);
    }

    [Fact]
    public void A_second_blend_turns_the_first_back_and_settles_on_its_own_preset()
    {
        EnterTower();
        Rig.BlendCamera(new CameraSetup { distance = 30, focalLength = 30 }, 1);
        Run(0.5);
        Assert.InRange(Rig.setup.blend, 0.3f, 0.7f);

        // Starts while the first blend is about half done; nothing of its distance of 30 may
        // remain at the end.
        Rig.BlendCamera(new CameraSetup { distance = 9, focalLength = 12 }, 1);
        Run(1);
        Assert.Equal(9, (Rig.Transform.Position with { Y = 0 }).Length(), 0.01f);
        Assert.Equal(92, Camera.Main!.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_dragged_view_glides_to_a_stop_at_its_own_height()
    {
        EnterTower();
        var before = RoundVector.FromVector(Rig.Transform.Position);
        Rig.DragCamera = true;
        Rig.CameraDragLastChange = 3;
        Run(3);

        var after = RoundVector.FromVector(Rig.Transform.Position);
        // DeltaAngle takes the short way round, so the result holds even if the angle passes 360.
        Assert.Equal(-42, Scalar.DeltaAngle(before.posAngle, after.posAngle), 0.5f);
        Assert.Equal(before.height, after.height);
        // The tower's axis stays in the middle, so the camera circles it and does not turn away.
        Assert.Equal(0.5f, Camera.Main!.WorldToViewport(Vector3.Zero).X, 0.01f);
    }

    private void EnterTower()
    {
        StartGame();
        EnterScene("zoma");
        Level.Instance.terrain.generate = false;
        foreach (var component in Runner.Object.Components) component.Enabled = false;
        // The angle and the position are set together, because angle 0 lies on the positive X
        // axis.
        Runner.positionAngle = 0;
        Runner.Transform.Position = new Vector3(Level.Instance.Radius, 0, 0);
        Run(1);
    }
}
