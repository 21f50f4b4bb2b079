/*
 * Plays the trick previews of the menu and watches the runner frame by frame. OpenTricks opens the
 * view and hooks the start and end events, which fill the list of started tricks and the count of
 * ended ones. Show then turns a trick's terrain text into cubes, hands them to the preview and
 * returns them, so a test can measure the runner against the cubes he was given.
 */
namespace Pilamo.Tests;

public sealed class TrickPreviewTests : GameTest
{
    /// <summary>
    /// Bounds the wait for a single trick, so one that never ends fails the test and does not hang
    /// it.
    /// </summary>
    private const int MostFrames = 420;

    private readonly List<string> started = [];
    private TrickPreview preview = null!;
    private int ended;

    private Animator Runner => preview.characterAnimator;

    [Fact]
    public void Every_trick_is_shown_on_its_cubes_and_ends()
    {
        const float Skin = 0.06f;
        const float Reach = 0.25f;
        const float LongestFlight = 1.1f;
        OpenTricks();
        foreach (var trick in TrickBook.All)
        {
            var (cubes, before, flight) = (Show(trick.Name), ended, 0.0);
            for (var frame = 0; frame < MostFrames && ended == before; frame++)
            {
                Step();
                // Frames outside the preview proper are skipped, since there the runner need not
                // be playing the trick or touching its cubes.
                if (!preview.inPreview) continue;
                // Takes the limb end closest to a surface. For a cube at (2, 0) and a point at (2,
                // 1.2), the cube spans heights 0 to 1, so the clearance is |1.2 - 0.5| - 0.5 =
                // 0.2.
                var nearest = Enum.GetValues<Limb>().Min(limb => Clearance(Runner.GetBone(limb.End).Position, cubes));
                // Adds up the time with no limb within 0.25 of a surface and starts again from 0
                // at each touch, so 1.1 seconds limits one flight and not the whole trick.
                flight = nearest < Reach ? 0 : flight + FrameTime;
                Assert.True(Runner.Current.Is(trick.Name), $"{trick.Name} is not playing");
                Assert.True(nearest > -Skin, $"{trick.Name} is {-nearest} inside a cube at {Runner.Transform.Position}");
                Assert.True(flight < LongestFlight, $"{trick.Name} touches nothing at {Runner.Transform.Position}");
            }

            Assert.True(ended > before, $"{trick.Name} never ends");
        }

        Run(1.5);
        Assert.Equal(0, Runner.Transform.Position.Y, 0.01);
        AssertNoCubes();
    }

    [Fact]
    public void The_same_trick_waits_another_cuts_in_and_leaving_drops_them_all()
    {
        OpenTricks();
        Show("Webster");
        Run(1);
        Show("Webster");
        Run(0.5);
        Assert.Equal(["Webster"], started);
        Run(2.5);
        // The repeated request was neither lost nor started early: the first run has ended and the
        // second has begun.
        Assert.Equal((1, 2), (ended, started.Count));

        Show("Kong vault");
        Run(1);
        // The count is still 1, because the Webster that was cut short raises no end event.
        Assert.Equal((1, "Kong vault", Vector3.Zero), (ended, Runner.Current.State?.Name, preview.Transform.Position));

        // First while the stage slides out, then while cubes rise.
        foreach (var _ in (int[])[1, 2])
        {
            MenuOperations.Instance.InvokeOperation(MenuOperation.TricksShow);
            Show("Aerial");
            Run(0.1);
            MenuOperations.Instance.InvokeOperation(MenuOperation.TricksHide);
            Run(1.5);
            // Leaving early must give the runner his menu controller back and put him at the
            // origin, with no cube left active.
            Assert.Equal((MenuRunner.Controller, Vector3.Zero), (Runner.Controller, Runner.Transform.Position));
            AssertNoCubes();
        }
    }

    [Fact]
    public void The_shortcut_opens_the_tricks_view_and_marks_the_trick()
    {
        StartGame(MenuScene.Name);
        var shortcut = Scenes.Find<PreviewTrickFromAnywhere>()!;
        shortcut.Show("Gainer");
        Run(1);
        Assert.Equal(("tricks", "Gainer"), (MenuOperations.Instance.viewName, shortcut.visualiser.trickNameInChallenge));
    }

    /// <summary>To the nearest cube or the floor; negative inside.</summary>
    private static float Clearance(Vector3 point, List<Vector2> cubes) =>
        cubes.Select(cube => MathF.Max(MathF.Abs(point.X - cube.X), MathF.Abs(point.Y - cube.Y - 0.5f)) - 0.5f).Append(point.Y).Min();

    /// <summary>
    /// The handlers are added before any trick is shown, so that no start or end is missed.
    /// </summary>
    private void OpenTricks()
    {
        StartGame(MenuScene.Name);
        MenuOperations.Instance.InvokeOperation(MenuOperation.TricksShow);
        preview = TrickPreview.instance!;
        preview.onPreviewStart.Add(started.Add);
        preview.onPreviewEnd.Add(() => ended++);
        Step();
    }

    private List<Vector2> Show(string trick)
    {
        var cubes = preview.getTerrainFromString(TrickInfo.GetByName(trick)!.previewTerrain);
        preview.previewTrick(trick, cubes);
        return cubes;
    }

    private void AssertNoCubes() => Assert.DoesNotContain(preview.Require<InstanceManager<Transform>>().instances, cube => cube.Active);
}
