/*
 * Moves a slider by pointer and by code, and compares the values it reports through changes.Add
 * with the full expected sequence, so a surplus event fails as well.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

public sealed class SliderTests : KitTest
{
    private readonly List<float> changes = [];

    [Fact]
    public void TheHandleFollowsThePointerAndStopsAtTheEnds()
    {
        var slider = Show(() => Slider(10, 20, 10, changes.Add).With(it => it.WholeNumbers = true));

        Press(On(slider));
        Assert.Equal(On(slider).X, On(slider.Handle).X, 0.1f);
        MoveBy(new Vector2(900, 200), 1);
        Release();
        // The button is up by now, so this move must not add a third value.
        MoveTo(On(slider, 0.1f));

        Assert.Equal([15, 20], changes);
    }

    [Fact]
    public void SettingANewValueRaisesTheEventAndMovingALimitDoesNot()
    {
        var slider = Show(() => Slider(0, 1, 0.5f, changes.Add));

        (slider.Max, slider.Min) = (1280, 320);
        // 5000 is cut to the limit of 1280 and reported once; setting 1280 again changes nothing.
        slider.Value = 5000;
        slider.Value = 1280;
        slider.Interactable = false;
        Click(On(slider));

        Assert.Equal([1280], changes);
    }
}
