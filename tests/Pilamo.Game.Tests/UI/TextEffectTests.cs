/*
 * Tests the effects that stand between setting a text and seeing it: counting, easing, and
 * swapping in the middle of an animation. Each test gets a fresh empty label, adds an effect to
 * it, sets a text and compares the label at chosen moments. The swap tests use clips that raise a
 * flag or an event on the effect, which holds the new text back until then.
 */
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class TextEffectTests : GameTest
{
    /// <summary>
    /// Half the length of a swapping clip. Checks at 0.1 s thus come before the flag goes up, and
    /// those at 0.4 s after the swap.
    /// </summary>
    private const float SwapSeconds = 0.2f;

    private readonly Label label;

    public TextEffectTests() => label = Kit.Body("");

    [Fact]
    public void A_count_climbs_in_steps_and_jumps_down()
    {
        var count = label.Object.Add(new TMPTextCountUpdate());
        count.setText("100");
        // One frame brings the count from nothing to 3, and about a second brings it to 100. A
        // lower number, like 20 below, is not counted down to but shown in the next frame.
        Step();
        Assert.Equal("3", label.Text);
        Run(1.1);
        Assert.Equal(("100", false), (label.Text, count.IsCallWaiting()));

        count.setText("20");
        Step();
        Assert.Equal("20", label.Text);

        count.showAsTime = true;
        // The 0 skips the counting, so the text is there without a frame in between. 3725 s are 1
        // h, 2 min and 5 s; below an hour, as with 65, the hours are left out.
        count.setText("3725", 0);
        Assert.Equal(("1:02:05", "1:05"), (label.Text, TMPTextCountUpdate.ParseTime(65)));
    }

    [Fact]
    public void The_total_score_counts_into_the_next_level()
    {
        // The saved total of 3000 stands for level 2. The run's 6000 lift the sum to 9000, which
        // is level 3 with a tenth of the bar filled, while the label keeps the two numbers apart.
        GameserverManager.LocalUser.SetStatistic(new() { ["TOTAL_SCORE"] = 3000 });
        new SceneObject("Run").Add<LevelStats>();
        Step();
        var total = label.Object.Add(new AnimatedTotalScoreUpdate { level = Kit.Body(""), nextLevel = Kit.Body(""), slider = Kit.Group("Bar"), prefix = " + " });
        Assert.Equal("2", total.level.Text);

        total.setText("6000");
        Run(1.2);
        Assert.Equal(("3000 + 6000", "3", "4"), (label.Text, total.level.Text, total.nextLevel.Text));
        Assert.Equal(0.1, total.slider.AnchorMax.X, 4);
    }

    [Fact]
    public void A_text_given_after_the_clip_has_swapped_is_still_shown()
    {
        // The clip lasts 1 s and raises its event at 0.2 s. The second text comes at 0.5 s, when
        // the event has passed but the clip has not ended, and must still appear by 1 s.
        label.Object.Add(new ClipPlayer { Clip = new TrackClip("swap", 1) { Events = [new ClipEvent(0.2f, "updateVisual")] } });
        var effect = label.Object.Add(new TMPAnimatedUpdate());
        effect.setText("1");
        Assert.Equal("", label.Text);
        Run(0.5);
        Assert.Equal("1", label.Text);

        effect.setText("2");
        Run(0.5);
        Assert.Equal("2", label.Text);
    }

    [Fact]
    public void Swaps_wait_for_the_animation_and_a_text_without_one_shows_at_once()
    {
        var rolled = Kit.Body("0");
        var roll = rolled.Object.Add(new GuiTextUpdateRoll());
        var controller = new AnimatorController("Roll");
        controller.Add("Still");
        // Nothing leads out of "roll", so the second trigger arrives while it is the current state
        // and has to start it again from the beginning.
        controller.FromAnyTo(controller.Add("roll", Swapping<GuiTextUpdateRoll>((effect, swap) => effect.visualUpdate = swap)))
            .When(new TriggerParameter(GuiTextUpdateRoll.Trigger)).Over(0).Restarting();
        rolled.Object.Add(new Animator { Controller = controller });

        var played = Kit.Body("");
        played.Object.Add(new ClipPlayer { Clip = Swapping<TMPAnimationUpdate>((effect, swap) => effect.visualUpdate = swap) });
        var clip = played.Object.Add(new TMPAnimationUpdate());
        // With no clip or animator beside it, this effect has nothing to wait for.
        var plain = label.Object.Add(new TMPAnimationUpdate());
        Step();

        var effects = new TextEffect[] { roll, clip, plain };
        foreach (var effect in effects) effect.setText("Settings");
        Assert.Equal(["0", "", "Settings"], Shown());
        Run(0.1);
        Assert.Equal(["0", "", "Settings"], Shown());
        Run(0.3);
        Assert.Equal(["Settings", "Settings", "Settings"], Shown());
        // The effect switches itself off once its swap is done; the next setText has to work from
        // that state.
        Assert.False(clip.Enabled);

        foreach (var effect in effects) effect.setText("12");
        Run(0.1);
        Assert.Equal(["Settings", "Settings", "12"], Shown());
        Run(0.4);
        Assert.Equal(["12", "12", "12"], Shown());

        string[] Shown() => [rolled.Text, played.Text, label.Text];
    }

    [Fact]
    public void Easing_arrives_while_the_game_is_paused()
    {
        Time.Scale = 0;
        // The eased number must end on exactly this value, not merely near it.
        label.Object.Add(new GuiTextNumberIncreasing { speed = 10 }).setText("9000000");
        Run(2);
        Assert.Equal("9000000", label.Text);
    }

    [Fact]
    public void The_readings_of_a_run_change_without_allocating()
    {
        // A debug build logs every event of the run.
        OrvaneLogger.OLogger.Instance.globalAllow = false;
        // The score, the clock and the level are updated together, each by its own component,
        // while frames are measured for allocations.
        var score = Kit.Body("");
        score.Object.Add(new GuiScoreLink { animator = score.Object.Add(new TMPTextCountUpdate()) });
        label.Object.Add(new TMPTextCountUpdate());
        label.Object.Add(new GuiTime());
        var level = Kit.Body("");
        level.Object.Add(new GuiLevelViewer { text = level });
        Step();
        LevelStats.Instance.Object.Add(new Scorer());

        Assert.Equal(0, BytesAllocatedIn(120));
        Assert.Equal(("0:03", "1"), (label.Text, level.Text));
        // The score gains 1 a frame, so a reading of at least 200 shows that more frames ran than
        // the 120 asked for.
        Assert.InRange(int.Parse(score.Text), 200, 240);
    }

    [Fact]
    public void The_coin_counter_follows_the_record_and_pops()
    {
        var pill = Hud.Coins();
        Step();
        // Only the stored record is changed; the counter has to notice by itself. It is still
        // enlarged after three frames and back at its exact size a second later.
        PersistData.Instance.Set("money", 250);
        Step(3);
        Assert.Equal("250", pill.GetInChildren<Label>()!.Text);
        Assert.True(pill.Transform.LocalScale.X > 1);
        Run(1);
        Assert.Equal(Vector3.One, pill.Transform.LocalScale);
    }

    /// <summary>
    /// Changes the score and announces it in each frame, so that the readings have something new to
    /// show while they are measured.
    /// </summary>
    private sealed class Scorer : Component
    {
        protected override void OnUpdate()
        {
            LevelStats.Instance.score++;
            LevelOperations.Instance.call(ScoreUpdated.Default);
        }
    }

    /// <summary>A clip that raises an effect's swap flag in its second half and lowers it as it ends.</summary>
    private static TrackClip Swapping<T>(Action<T, bool> swap)
        where T : Component =>
        new TrackClip("swap", SwapSeconds * 2).Drive("", ClipProperty.Switch(swap), time => time >= SwapSeconds && time < 2 * SwapSeconds);
}
