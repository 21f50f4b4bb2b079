/*
 * Tests components that place, tint or fill things on the screen: a follower of a world object, a
 * graphic coloured by the tower's scene, a nudge that depends on the aspect ratio, and a loading
 * arc. Each test builds its own small scene and compares the component with a value worked out
 * independently.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class ScreenSpaceTests : GameTest
{
    [Fact]
    public void A_follower_keeps_to_its_axis_and_stays_when_its_object_is_gone()
    {
        var (follower, target) = (new GuiSceneObjectFollow { yAxis = false }, default(Transform)!);
        Load(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            follower.objectToFollow = target = new SceneObject("Target").Transform;
            target.Position = new Vector3(2, 3, 10);
            ScreenCanvas("Screen", Group("Mark").Object.Add(follower));
        });
        // Worked out while the target still exists. With the y axis off, the mark keeps to the
        // middle of the screen's height.
        var expected = new Vector2(Camera.Main!.WorldToScreen(target.Position).X, Screen.Size.Height / 2f);
        target.Object.DestroyNow();
        Step();

        Assert.InRange(Vector2.Distance(expected, follower.Transform.Position.XY), 0, 0.01f);
    }

    [Fact]
    public void A_tinted_graphic_follows_the_towers_look_and_makes_none_elsewhere()
    {
        var panel = Panel(Theme.Bad);
        panel.Object.Add(new GuiSetColorByScene { overrrideA = 128, _smooth = true });
        // Outside a game the colour is left alone, and looking for the scene set must not create
        // one.
        Assert.Equal((Theme.Bad, false), (panel.Color, SceneSet.Exists));

        // The panel is switched off for the change of scene and enabled again inside the game,
        // where it must find the look that now exists.
        panel.Object.Active = false;
        panel.Object.KeepAcrossScenes();
        StartGame(Zoma.Name);
        panel.Object.Active = true;
        Step();
        SceneSet.Instance.actualScene.mainColor = Theme.Good;
        // Time for the smoothing to arrive; the alpha of 128 then reads as one half.
        Run(0.3);
        Assert.Equal(Theme.Good.WithAlpha(0.5f), panel.Color);
    }

    /// <summary>
    /// The screen is 16:9, about 1.78. Less moves when that is below the given aspect (2, not 1.5),
    /// More when it is above (1.5, not 2). After two frames the offset is still 50 and not 100, so
    /// the move is made once.
    /// </summary>
    [Fact]
    public void A_nudge_suits_the_screen_once()
    {
        var cases = new (GuiAspectMOver.Type Type, float Aspect, bool Moves)[]
        {
            (GuiAspectMOver.Type.Less, 2, true),
            (GuiAspectMOver.Type.Less, 1.5f, false),
            (GuiAspectMOver.Type.More, 1.5f, true),
            (GuiAspectMOver.Type.More, 2, false),
        };
        var movers = new List<GuiAspectMOver>();
        Load(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            movers.AddRange(cases.Select(each => new SceneObject("Mover").Add(new GuiAspectMOver { type = each.Type, aspect = each.Aspect, move = new Vector3(0, 50, 0) })));
        });
        Step(2);

        Assert.Equal(16 / 9f, Camera.Main!.Aspect, 0.01f);
        Assert.Equal(cases.Select(each => each.Moves ? 50f : 0), movers.Select(mover => mover.Transform.Position.Y));
    }

    [Fact]
    public void The_loading_arc_grows_one_way_and_shrinks_the_other_while_the_game_is_paused()
    {
        var arc = Panel(Theme.Accent).With(ring => ring.Fill = FillMethod.Radial);
        arc.Object.Add(new LoaderAnimator { speed = 2, clockwise = true });
        Time.Scale = 0;
        var turns = new HashSet<bool>();
        for (var frame = 0; frame < 200; frame++)
        {
            var before = arc.FillAmount;
            Step();
            Assert.Equal(0.5f + 0.5f * MathF.Sin((float)Time.Real * 2), arc.FillAmount, 0.001f);
            // At a turning point two frames can have the same fill, and then no direction is
            // expected.
            if (arc.FillAmount != before) Assert.Equal(arc.FillAmount > before, arc.FillClockwise);
            turns.Add(arc.FillClockwise);
        }

        // Both directions must have occurred, or the check in the loop would have proved just one
        // of them.
        Assert.Equal(2, turns.Count);
    }
}
