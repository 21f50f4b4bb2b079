/*
 * Drives the quality level with frames of chosen length and checks where it goes. Most tests add a
 * QualityManager to the scene, step it at a given frame rate and read the static
 * QualityManager.Quality, or gather its OnQualityChanged events. Others set Quality directly and
 * look at what follows it: objects, meshes, particles and the render width. The level, the
 * preferences and the clock are shared state, so stored values have to be in place before the
 * manager is added, and handlers subscribed before the frames that matter. RunFor asks for each
 * frame's length anew, so that the simulated machine can answer to the level it is given.
 */
using Pilamo.Quality;
using Pilamo.ValueAnimator;

namespace Pilamo.Tests;

/// <summary>The choice of a quality level, and what follows it.</summary>
public sealed class QualityTests : GameTest
{
    /// <summary>
    /// Rates of 60, 55 and 40 stand for the three outcomes: climb, hold and fall. Levels stored
    /// outside 0 to 3 are brought to the nearest end, so 9 reads as 3, and -4 stays at 0 even on a
    /// machine that is too slow.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 2)]
    [InlineData(1, 55, 1)]
    [InlineData(3, 40, 1)]
    [InlineData(9, 60, 3)]
    [InlineData(-4, 40, 0)]
    public void The_stored_level_moves_a_step_a_second_within_its_range(int stored, int rate, int expected)
    {
        Preferences.SetInt(QualityManager.qualityKey, stored);
        new SceneObject("Quality").Add<QualityManager>();

        // Two and a half seconds hold two steps of one second but not a third: 0 climbs to 2 and 3
        // falls to 1.
        Run(2.5, 1.0 / rate);

        Assert.Equal(expected, QualityManager.Quality);
    }

    /// <summary>
    /// In the first row five frames of 1/60 and a stall of 0.25 make six frames in a third of a
    /// second, an average of 18 a second, yet the level stays at 3 because the stalls do not count.
    /// A steady 12 a second leaves it alone too, while 30 brings it down to 0.
    /// </summary>
    [Theory]
    [InlineData(60, 0.25, 3)]
    [InlineData(12, 0, 3)]
    [InlineData(30, 0, 0)]
    public void Stalls_are_left_out_and_a_steady_rate_below_the_limit_decides_nothing(int rate, double stallEverySixth, int expected)
    {
        // With no level stored the manager starts at 3, as the falls to 2, 1 and 0 below show.
        new SceneObject("Quality").Add<QualityManager>();
        var levels = new List<int>();
        QualityManager.OnQualityChanged += levels.Add;

        // Counting from 1 makes the sixth frame the first stall. Three falls take about three
        // seconds, so the rest of the 4.5 would reveal a fourth change below 0.
        for (var frame = 1; Time.Real < 4.5; frame++) Step(1, stallEverySixth > 0 && frame % 6 == 0 ? stallEverySixth : 1.0 / rate);

        Assert.Equal(expected, QualityManager.Quality);
        // The list also catches a level that fell and came back, which the final value alone would
        // hide.
        Assert.Equal(expected == 0 ? [2, 1, 0] : [], levels);
    }

    [Fact]
    public void A_machine_between_two_levels_settles_on_the_lower_and_rises_again_once_it_can()
    {
        var changes = 0;
        QualityManager.OnQualityChanged += _ => changes++;

        while (Time.Real < 120) Step(1, QualityManager.Quality > 1 ? 1 / 45.0 : FrameTime);
        Assert.Equal(1, Preferences.GetInt(QualityManager.qualityKey, -1));
        // A rise is tried again at most every 45 seconds, so that the level is back soon after a passing load.
        Assert.InRange(changes, 2, 10);

        Run(180);
        Assert.Equal(3, QualityManager.Quality);
    }

    [Fact]
    public void A_rise_that_slow_motion_made_bars_nothing_when_it_is_taken_back()
    {
        Preferences.SetInt(QualityManager.qualityKey, 2);
        new SceneObject("Quality").Add<QualityManager>();
        // Under half speed the level climbs from 2 to 3, and the loop ends on the frame where it
        // does, before the slow frames at the top can take it back.
        Time.Scale = 0.5f;
        while (QualityManager.Quality < 3 && Time.Real < 5) Step(1, SlowAtTheTop());
        Time.Scale = 1;

        // Collected only from here, the list leaves out the rise made in slow motion. The level
        // first has to fall and then rise again to add an entry. One entry within six seconds
        // shows that the first fall barred nothing, and the lack of a second that a rise taken
        // back at normal speed does.
        var rises = RisesToTheTop();
        RunFor(6, SlowAtTheTop);

        Assert.Single(rises);
    }

    [Fact]
    public void Frames_while_time_stands_still_are_not_measured()
    {
        Preferences.SetInt(QualityManager.qualityKey, 2);
        new SceneObject("Quality").Add<QualityManager>();
        var levels = new List<int>();
        QualityManager.OnQualityChanged += levels.Add;

        // Ten real seconds pass at scale 0 and three more at scale 1, with the same frame length.
        // The handler listens through both, so the empty list covers the frozen stretch and the
        // moment when time moves on.
        Time.Scale = 0;
        RunFor(10, () => 1 / 53.0);
        Time.Scale = 1;
        RunFor(3, () => 1 / 53.0);

        Assert.Empty(levels);
    }

    [Fact]
    public void A_rise_that_holds_forgets_the_rises_taken_back_before_it()
    {
        var slowAtTheTop = true;
        // The local function reads the flag at each call, so flipping the flag changes the machine
        // in the middle of a test.
        double Frame() => slowAtTheTop ? SlowAtTheTop() : FrameTime;
        new SceneObject("Quality").Add<QualityManager>();
        RunFor(30, Frame);
        slowAtTheTop = false;
        // The first 30 seconds leave rises that were taken back. This smooth stretch has to be
        // long enough for the level to rise once more and stay there.
        RunFor(100, Frame);
        Assert.Equal(3, QualityManager.Quality);

        slowAtTheTop = true;
        // The level is at 3 here, so each entry needs a fall before it. Two rises within 40
        // seconds mean that the waiting starts over from its short beginning.
        var rises = RisesToTheTop();
        RunFor(40, Frame);

        Assert.Equal(2, rises.Count);
    }

    [Fact]
    public void Once_a_load_that_made_the_level_flicker_has_passed_it_is_back_at_the_top_within_a_minute()
    {
        var loaded = true;
        double Frame() => loaded ? SlowAtTheTop() : FrameTime;
        new SceneObject("Quality").Add<QualityManager>();
        RunFor(300, Frame);
        // Five minutes of rising and falling back must end on the lower level, otherwise the last
        // assertion would prove nothing.
        Assert.Equal(2, QualityManager.Quality);

        loaded = false;
        RunFor(60, Frame);
        Assert.Equal(3, QualityManager.Quality);
    }

    [Fact]
    public void A_window_of_another_size_is_measured_afresh_without_the_rises_taken_back_at_the_old_one()
    {
        var small = false;
        double Frame() => small ? FrameTime : SlowAtTheTop();
        new SceneObject("Quality").Add<QualityManager>();
        // These 30 seconds at the old size build up rises taken back, which would delay the next
        // one if they were kept.
        RunFor(30, Frame);
        Assert.Equal(2, QualityManager.Quality);

        // The first frames at the new size are not measured; the level then rises as soon as the new size allows.
        World.Display.Size = new PixelSize(640, 360);
        small = true;
        // At 30 frames a second a measured stretch would lower the level. That it is still 2 shows
        // that these 0.9 seconds were left out.
        RunFor(0.9, () => 1 / 30.0);
        Assert.Equal(2, QualityManager.Quality);
        // Three seconds are far less than the 45 that a barred rise may wait, so reaching 3 shows
        // that the old rises no longer count.
        RunFor(3, Frame);
        Assert.Equal(3, QualityManager.Quality);
    }

    [Fact]
    public void The_first_second_of_a_new_scene_is_not_measured()
    {
        // The manager belongs to the scene, so each load builds a new one while the level itself
        // is static and lives on.
        World.Scenes.Register("plain", () => new SceneObject("Quality").Add<QualityManager>());
        Scenes.Load("plain");
        Run(2.5);

        var levels = new List<int>();
        // Subscribed before the second load, so that a change made while loading would be noticed
        // as well.
        QualityManager.OnQualityChanged += levels.Add;
        Scenes.Load("plain");
        // The slow 0.9 seconds lie within the first second of the scene. The smooth 1.2 after them
        // give a wrongly measured start time to show itself as a change.
        Run(0.9, 1 / 30.0);
        Run(1.2);
        Assert.Empty(levels);

        // The same slow rate now counts, and 1.2 seconds leave room for one step down, from 3 to
        // 2.
        Run(1.2, 1 / 30.0);
        Assert.Equal([2], levels);
    }

    [Fact]
    public void Objects_follow_the_level_even_after_it_switched_them_off()
    {
        // The component sits on the very object that it switches off, so it has to hear of a new
        // level while inactive, or the object would never return.
        var fine = new SceneObject("Fine").Add(new EnableOnQuality { quality = 2, visibleOnHigher = true }).Object;
        SceneObject[] variants = [new("Low"), new("Middle"), new("High")];
        new SceneObject("Variants").Add(new ObjectByQuality
        {
            meshes = [.. variants.Select((variant, level) => new ObjectByQuality.QualityObject { quality = level, gameObject = variant })],
        });

        QualityManager.Quality = 1;
        Assert.False(fine.Active);
        Assert.Equal([false, true, false], variants.Select(variant => variant.Active));

        // No variant is listed for level 3, so the highest one below it, that of level 2, is
        // shown.
        QualityManager.Quality = 3;
        Assert.True(fine.Active);
        Assert.Equal([false, false, true], variants.Select(variant => variant.Active));
    }

    [Fact]
    public void A_low_level_narrows_the_picture_unless_the_player_chose_a_width()
    {
        StartGame();
        QualityManager.Quality = 0;
        Assert.Equal(new PixelSize(640, 360), Screen.RenderSize);

        Screen.SetRenderWidth(320);
        Assert.Equal(new PixelSize(320, 180), Screen.RenderSize);
        Screen.SetRenderWidth(1000);
        // The height follows the shape of the window: 1000 * 360 / 640 is 562.5, which comes out
        // as 562.
        Assert.Equal(new PixelSize(1000, 562), Screen.RenderSize);
    }

    [Fact]
    public void A_width_chosen_by_hand_can_be_given_back_to_the_automatic_choice()
    {
        StartGame();
        var automatic = new SceneObject("Auto").Add<Button>();
        var setter = new SceneObject("Resolution").Add(new ResolutionSetter { automatic = automatic });
        // The setter shows or hides its button during a frame, so a step comes before each look at
        // it.
        Step();
        Assert.False(automatic.Object.Active);

        setter.SetResolution(800f);
        QualityManager.Quality = 0;
        Step();
        // Level 0 alone would give a width of 640. The chosen 800 outlasts the change of level,
        // and the button to give it back appears.
        Assert.Equal((800, false, true), (Screen.RenderSize.Width, setter.AutoResolution, automatic.Object.Active));

        setter.SetAutomatic();
        Step();
        Assert.Equal((640, true, false), (Screen.RenderSize.Width, setter.AutoResolution, automatic.Object.Active));
    }

    [Fact]
    public void The_lowest_level_draws_a_plainer_tower_and_menu_and_the_highest_brings_all_back()
    {
        StartGame(Zoma.Name);
        var runner = Level.Instance.player;
        var body = runner.GetInChildren<SkinnedRenderer>()!;
        var swaps = Scenes.FindAll<MeshByQuality>(includeInactive: true);
        var ground = swaps.Single(swap => swap.Object.Name == "Ground").Require<MeshRenderer>();
        var horizon = swaps.Where(swap => swap.Object.Name is "Cutouts" or "Lights").Select(swap => swap.Require<MeshRenderer>()).ToArray();
        var air = Scenes.Find<AmbientParticles>()!.Object;
        var dust = runner.Transform.Find("Dust")!.Object.Require<ParticleSystem>();
        // Inactive parts are searched too, since the level may already have hidden them. Those
        // under an inactive parent are left out, because they belong to something that is not on
        // show.
        EnableOnQuality[] Crowds(string name) =>
            [.. Scenes.FindAll<EnableOnQuality>(includeInactive: true).Where(part => part.Object.Name == name && part.Transform.Parent!.Object.IsActive)];
        var (finer, fuller) = (Crowds("Finer"), Crowds("Fuller"));
        // Assert.All passes on an empty collection, so the checks below would hold for nothing if
        // a name no longer matched.
        Assert.NotEmpty(finer);
        Assert.NotEmpty(fuller);
        Assert.NotEmpty(horizon);

        QualityManager.Quality = 0;
        Step();
        // Kept as numbers, because the same renderers carry other meshes once the level changes.
        var coarse = body.Mesh!.Vertices.Length;
        var plainHorizon = horizon.Sum(part => part.Mesh!.VertexCount);
        Assert.Equal(("Bare ground", false, false), (ground.Mesh!.Name, dust.Enabled, air.Active));
        Assert.All(finer.Concat(fuller), crowd => Assert.False(crowd.Object.Active));
        Assert.All(horizon, part => Assert.StartsWith("Plain ", part.Mesh!.Name));

        QualityManager.Quality = 1;
        Step();
        // Level 1 brings back the air and the fuller crowds but keeps the coarse body, so its
        // vertex count must equal that of level 0.
        Assert.Equal((coarse, true), (body.Mesh!.Vertices.Length, air.Active));
        Assert.All(fuller, crowd => Assert.True(crowd.Object.Active));
        Assert.All(finer, crowd => Assert.False(crowd.Object.Active));
        Assert.All(horizon, part => Assert.StartsWith("Plain ", part.Mesh!.Name));

        QualityManager.Quality = 3;
        Step();
        // The bounds are shares of the full mesh: the plain body keeps 30 to 70 percent of the
        // vertices, the plain horizon 30 to 85.
        Assert.InRange(coarse, 0.3 * body.Mesh!.Vertices.Length, 0.7 * body.Mesh.Vertices.Length);
        Assert.InRange(plainHorizon, 0.3 * horizon.Sum(part => part.Mesh!.VertexCount), 0.85 * horizon.Sum(part => part.Mesh!.VertexCount));
        Assert.Equal(("Ground", true, true), (ground.Mesh!.Name, dust.Enabled, air.Active));
        Assert.All(finer.Concat(fuller), crowd => Assert.True(crowd.Object.Active));
        Assert.All(horizon, part => Assert.DoesNotContain("Plain", part.Mesh!.Name));

        LevelLoader.Instance.loadLevel(MenuScene.Name);
        // The menu's objects can be looked up only once the loader is done.
        WaitForLoader();
        var gui = ValAnimator.GetById("gui");
        var scenery = Scenes.Find<ObjectByQuality>()!.meshes.Select(entry => entry.gameObject!).ToArray();
        // No step follows here, so the menu has to react within the assignment itself.
        QualityManager.Quality = 0;
        Assert.Equal((0f, true, false), (gui.speedScale, scenery[0].Active, scenery[1].Active));
        QualityManager.Quality = 2;
        Assert.Equal((1f, false, true), (gui.speedScale, scenery[0].Active, scenery[1].Active));
    }

    /// <summary>A machine that keeps up below the highest level, and not at it.</summary>
    private static double SlowAtTheTop() => QualityManager.Quality == 3 ? 1 / 45.0 : FrameTime;

    /// <summary>
    /// The handler stays subscribed after the return, so the list goes on filling while the caller
    /// runs frames. Rises made before the call are not in it.
    /// </summary>
    private static List<int> RisesToTheTop()
    {
        List<int> rises = [];
        QualityManager.OnQualityChanged += level =>
        {
            if (level == 3) rises.Add(level);
        };
        return rises;
    }

    /// <summary>Runs for that many real seconds, each frame as long as it says.</summary>
    private void RunFor(double seconds, Func<double> frame)
    {
        // The end is fixed first, and the last frame may run past it by less than its own length.
        // A change of level within the run alters the very next frame.
        var end = Time.Real + seconds;
        while (Time.Real < end) Step(1, frame());
    }
}
