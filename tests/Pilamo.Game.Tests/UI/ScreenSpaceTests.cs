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
        Assert.Equal((Theme.Bad, false), (panel.Color, SceneSet.Exists));

        panel.Object.Active = false;
        panel.Object.KeepAcrossScenes();
        StartGame(Zoma.Name);
        panel.Object.Active = true;
        Step();
        SceneSet.Instance.actualScene.mainColor = Theme.Good;
        Run(0.3);
        Assert.Equal(Theme.Good.WithAlpha(0.5f), panel.Color);
    }
}
