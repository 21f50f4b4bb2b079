/*
 * Scrolls a list of thirty buttons by drag, throw, wheel, bar and code, and checks where its
 * content comes to rest. The constructor shows a fresh list for each test, and every button counts
 * into clicks. Pointer moves are in screen pixels but Scrolled is in canvas units, so expected
 * distances are divided by Scale.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

public sealed class ScrollListTests : KitTest
{
    private readonly ScrollView list;
    private int clicks;

    public ScrollListTests() =>
        list = Show(() => ScrollList([.. Enumerable.Range(0, 30).Select(row => Button($"Row {row}", () => clicks++))]));

    /// <summary>
    /// Zero at the top, and growing as the list moves on towards its last row.
    /// </summary>
    private float Scrolled => list.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragThatStartsOnAButtonMovesTheListWithThePointerAndClicksNothing()
    {
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        Press(On(list.Content.Children[1]));
        MoveBy(new Vector2(30, 90), 10);
        // Holding still before the release keeps a throw from adding to the 90 / 1.5 = 60 units of
        // the drag.
        Run(0.5);
        Release();
        Run(1);

        Assert.Equal(90 / Scale, Scrolled, 0.5f);
        Assert.Equal(0, list.Content.AnchoredPosition.X);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrownListCoastsToRestOnlyWithInertia(bool inertia)
    {
        list.Inertia = inertia;

        Press(On(list));
        MoveBy(new Vector2(0, 150), 10);
        Release();
        Run(4);

        // The drag alone covers 150 / 1.5 = 100 units, so only coasting can pass 200.
        Assert.Equal(inertia, Scrolled > 2 * 150 / Scale);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    /// <summary>
    /// The pull is 300 / 1.5 = 200 units past the top. An elastic list gives way by 20 to 100 of
    /// them, a stiff one stays at zero.
    /// </summary>
    [Theory]
    [InlineData(true, -100, -20)]
    [InlineData(false, -0.01f, 0.01f)]
    public void AListPulledPastItsEndResistsAndReturns(bool elastic, float least, float most)
    {
        list.Elastic = elastic;

        Press(On(list));
        MoveBy(new Vector2(0, -300), 10);
        Assert.InRange(Scrolled, least, most);
        Release();
        Run(1.5);

        Assert.Equal(0, Scrolled, 0.05f);
    }

    [Fact]
    public void TheWheelTheBarAndCodeAllScrollAndAreReported()
    {
        var reported = Vector2.Zero;
        list.Scrolled.Add(position => reported = position);

        MoveTo(On(list));
        TurnWheel(3);
        Run(1);
        TurnWheel(-2);
        Run(1);
        // The three steps up are lost at the top and not owed, so the two steps down count in
        // full.
        Assert.Equal(2 * list.WheelStep, Scrolled, 0.1f);

        Press(On(list.VerticalBar!.Handle));
        MoveBy(new Vector2(0, -500), 5);
        Release();
        Assert.Equal(0, reported.Y, 0.001f);
        Assert.Equal(On(list, y: 0).Y, On(list.Content, y: 0).Y, 0.1f);

        list.VerticalPosition = 0.5f;
        Assert.Equal(On(list).Y, On(list.Content).Y, 0.1f);
    }

    [Fact]
    public void AListThatLosesItsRowsReturnsToTheTopAndHidesItsBar()
    {
        list.VerticalPosition = 0;

        // Two rows are left, too few to scroll, while the list still stands at its end.
        foreach (var row in list.Content.Children.Skip(2)) row.Object.Active = false;
        Run(1.5);

        Assert.Equal(0, Scrolled, 0.05f);
        Assert.Equal(1, list.VerticalPosition);
        Assert.False(list.VerticalBar!.Handle.Object.Active);
    }
}
