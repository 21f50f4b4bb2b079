/*
 * Drives a dropdown of twenty options with pointer and keys, and checks where its list opens, what
 * a choice reports and what closes it without one. ShowOptions hands the widget changes.Add, so
 * both tests read the reported options from the changes list.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

public sealed class DropdownTests : KitTest
{
    private readonly List<int> changes = [];

    [Theory]
    [InlineData(Alignment.TopLeft)]
    [InlineData(Alignment.BottomRight)]
    public void TheListOpensInsideTheWindowAtTheSelectedOptionAndAClickChooses(Alignment place)
    {
        var dropdown = ShowOptions(place);
        // Choosing from code is reported too, hence the 19 before the clicked 18.
        dropdown.Selected = 19;

        Click(On(dropdown));
        var panel = Scenes.Find<DropdownList>()!.Panel;
        var window = new Rect(Vector2.Zero, Screen.Size.ToVector());
        // Two opposite corners inside the window put the whole panel inside.
        Assert.True(window.Contains(On(panel, 0, 0)) && window.Contains(On(panel, 1, 1)));
        Click(On(panel.Content.Find("Option 18")!));

        Assert.Equal([19, 18], changes);
        Assert.Equal("Option 18", dropdown.Caption.Text);
        Assert.Null(Scenes.Find<DropdownList>());
    }

    [Fact]
    public void AClickBesideItTheBackKeyAndHidingAllCloseTheListUnchanged()
    {
        var dropdown = ShowOptions(Alignment.Center);

        // Hiding comes last, because the other rounds must be able to click the dropdown again.
        foreach (var dismiss in new Action[] { () => Click(Corner), () => Strike(Key.Escape), () => dropdown.Object.Active = false })
        {
            Click(On(dropdown));
            Assert.True(dropdown.IsOpen);
            dismiss();
            Step();
            Assert.Null(Scenes.Find<DropdownList>());
        }

        Assert.Empty(changes);
        // The Escape that closed the list must not also reach the game.
        Assert.Equal(0, BackKey.Presses);
    }

    private Dropdown ShowOptions(Alignment place) =>
        Show(() => Dropdown("Choice", Enumerable.Range(0, 20).Select(option => $"Option {option}"), changes.Add).At(place));
}
