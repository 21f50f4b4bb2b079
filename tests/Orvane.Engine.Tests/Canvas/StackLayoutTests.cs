/*
 * Checks how stacks size and place their children, and that a running one costs no garbage. Layout
 * happens during a frame, so the tests call `Step` before they measure, or `Layout.Refresh` where
 * no frame runs. Expected positions are offsets between centres, with y pointing up.
 */
namespace Orvane.Engine.Tests;

public class StackLayoutTests : CanvasTest
{
    /// <summary>
    /// The width is 100 + 2 * 10 = 120 and the height 20 + 8 + 32 + 2 * 10 = 80. From the top at
    /// 40, the first centre is 40 - 10 - 10 = 20 and the second 40 - 10 - 20 - 8 - 16 = -14. The
    /// inactive box and the ignored badge add neither size nor spacing.
    /// </summary>
    [Fact]
    public void AColumnFitsTheChildrenThatItPlaces()
    {
        var column = Box(0, 0);
        column.Object.Add(new StackLayout { Spacing = 8, Padding = new Insets(10), Alignment = Alignment.Left, FitWidth = true, FitHeight = true });
        var first = Box(100, 20, column);
        Box(500, 500, column).Object.Active = false;
        var badge = Put(new LayoutItem { Ignore = true }, 500, 500, column);
        var second = Box(40, 32, column);
        Step();

        Near(new Vector2(120, 80), column.Size);
        Near(new Vector2(0, 20), first.LocalPosition.AsVector2());
        Near(new Vector2(-30, -14), second.LocalPosition.AsVector2());
        Near(Vector2.Zero, badge.Transform.LocalPosition.AsVector2());
    }

    /// <summary>
    /// Taking two gaps and the fixed 100 from 420 leaves 300, shared 1 to 2 as 100 and 200. The
    /// flexible children's own widths of 999 and 1 play no part.
    /// </summary>
    [Fact]
    public void FlexibleChildrenShareWhatIsLeftOfARow()
    {
        var row = Put(new StackLayout { Axis = Axis.Horizontal, Spacing = 10, Stretch = true }, 420, 50).Transform;
        RectTransform[] children = [Box(100, 1, row), Box(999, 1, row), Box(1, 1, row)];
        children[1].Object.Add(new LayoutItem { Flex = 1 });
        children[2].Object.Add(new LayoutItem { Flex = 2 });
        Step();

        Assert.Equal([new(100, 50), new(100, 50), new(200, 50)], children.Select(child => child.Size));
        Assert.Equal([-160, -50, 110], children.Select(child => child.LocalPosition.X));
    }

    /// <summary>
    /// Widths have to go down the tree before heights come up: the label gets 100 - 20 = 80, wraps
    /// into three lines of 25, and the card becomes 75 + 20 = 95 high. Stale widths of 999 would
    /// give a single line.
    /// </summary>
    [Fact]
    public void OneRefreshGivesAHiddenCardTheHeightOfItsWrappedText()
    {
        var card = Box(100, 0);
        card.Object.Active = false;
        card.Object.Add(new StackLayout { Padding = new Insets(10), Stretch = true, FitHeight = true });
        var inner = Put(new StackLayout { Stretch = true, FitHeight = true }, 999, 0, card);
        var label = Put(new Label { Font = Face, FontSize = 20, Text = "three short lines", FitHeight = true }, 999, 0, inner.Transform);

        Layout.Refresh(card);

        Near(new Vector2(100, 95), card.Size);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ACounterInAStackAllocatesNothing()
    {
        var row = Put(new StackLayout { Axis = Axis.Horizontal, FitWidth = true }, 0, 50);
        Put(new Image(), 20, 20, row.Transform);
        var label = Put(new Label { Font = Face, FitWidth = true }, 0, 50, row.Transform);
        label.Object.Add<Counter>();
        NewCanvas();

        // Runs 60 frames to warm up and 60 that are measured, so the counter ends at 1000 + 120 =
        // 1120.
        Assert.Equal(0, BytesAllocatedIn(60));
        Assert.Equal("1120", label.Text);
    }

    private sealed class Counter : Component
    {
        private int count = 1000;

        /// <summary>
        /// Reading the glyphs and hit-testing each frame brings text layout and the canvas walk
        /// into the measured work.
        /// </summary>
        protected override void OnUpdate()
        {
            Require<Label>().SetNumber(++count);
            Assert.False(Require<Label>().Glyphs.IsEmpty);
            World.Current.Canvas.HitTest(ScreenMiddle);
        }
    }
}
