/*
 * Checks list rows, paged scrolling, the wheel selector, hit tests on clear pixels and two scroll
 * helpers. Each test builds a small screen or a single graphic, adds the component to it and
 * drives it by calls and elapsed time. TallScroll and Pager build the scroll views, one taller
 * than its view and one with three pages side by side. Change events are gathered in lists, so
 * that a repeated or early report shows up as an extra entry.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class ListWidgetTests : GameTest
{
    [Fact]
    public void Values_are_dealt_into_slots_by_kind_and_names_stand_as_typed()
    {
        UIListViewer list = null!;
        Load(() => ScreenCanvas("Screen", list = ListRows.List(ListRows.Leaderboard())));
        LanguageManager.SetLangCode("de");
        var clicks = 0;
        list.Add("Settings");
        // Values go to slots by type and in order. The row has three text slots, so "spare" is
        // dropped, while the null and 1.5 do not use up a text slot.
        var row = list.Add(Theme.Good, "<b>a|{1}", null, 1.5f, Theme.Bad, 1200, (Action)(() => clicks++), "Settings", "spare");
        list.InvokeFirstButtonAtPosition(1);
        // There are only rows 0 and 1, so this call finds nothing and clicks stays at 1.
        list.InvokeFirstButtonAtPosition(2);

        Assert.Equal(["<b>a|{1}", "1200", "Einstellungen"], row.texts.Select(label => label.PlainText));
        Assert.Equal((Theme.Good, 1), (row.colors[0].Color, clicks));
        Assert.Same(list.items[0], list.GetItemContains("Settings", 0));
        // Rows are 64 high and stack downwards: the second starts at -64 and the list grows to
        // 128.
        Assert.Equal((-64, 128), (row.Transform.LocalPosition.Y, list.Rect.Size.Y));

        list.Empty();
        Assert.False(row.IsAlive());
    }

    /// <summary>
    /// Pages rest at 0, 0.5 and 1. A slow drag goes to the nearest, so 0.3 gives page 1 and 0.2
    /// gives page 0. A quick one turns the page after a short way: 0.06 back from the middle is
    /// enough, 0.04 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.5, 1)]
    [InlineData(0, 0.2f, 0.5, 0)]
    [InlineData(0.5f, 0.44f, 0.1, 0)]
    [InlineData(0.5f, 0.46f, 0.1, 1)]
    [InlineData(0.9f, 1, 0.1, 2)]
    [InlineData(0, 0.3f, 0.1, 1)]
    public void A_paged_scroll_snaps_to_a_screen_and_reports_it_once(float from, float to, double seconds, int screen)
    {
        var pager = Pager();
        var reported = new List<int>();
        pager.onScreenChanged.Add(reported.Add);
        pager.ScrollRect.HorizontalPosition = from;
        pager.OnBeginDrag(default);
        // This is how long the drag lasts, which separates a quick flick from a slow pull.
        Run(seconds);
        pager.ScrollRect.HorizontalPosition = to;
        pager.OnEndDrag(default);
        Run(2);

        Assert.Equal([screen], reported);
        Assert.Equal(screen / 2f, pager.ScrollRect.HorizontalPosition, 0.002f);
        Assert.False(pager.Animated);
    }

    [Fact]
    public void A_wheel_counts_from_the_right_end_and_reports_only_where_it_settles()
    {
        var pager = Pager();
        var wheel = Group("Wheel").Object.Add(new UIWheelSelector { moveSource = pager.ScrollRect, rotationCenter = Group("Centre") });
        var reported = new List<int>();
        wheel.OnChange.Add(reported.Add);
        Step(2);
        wheel.validatePosition(0);
        Run(2);

        // Scroll position 0 is index 2, as counting starts at the right. On the way to index 0 the
        // wheel passes 1, which is not reported.
        Assert.Equal([2, 0], reported);
    }

    [Theory]
    [InlineData(false, -40, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, -49, true)]
    [InlineData(true, -40, false)]
    public void A_hit_counts_only_on_pixels_that_are_not_clear(bool sliced, float fromMiddle, bool hits)
    {
        // Only the left two of eight pixel columns have any alpha, and very little, so a hit there
        // shows that faint pixels count.
        var leftEdge = new PixelTexture(8, 8).Paint(uv => Color.White.WithAlpha(uv.X < 0.25f ? 0.01f : 0));
        var image = Panel(Color.White).Size(100, 100);
        image.Sprite = Sprite.FromTexture(leftEdge, new Insets(2));
        image.Sliced = sliced;

        // The image spans -50 to 50. Stretched whole, -40 is a tenth of the way in and inside the
        // faint quarter. Sliced, the border keeps its width of 2, so -49 is on it and -40 is
        // already in the clear middle.
        Assert.Equal(hits, image.Object.Add(new RaycastMask()).IsRaycastLocationValid(new Vector2(fromMiddle, 0)));
    }

    [Fact]
    public void Other_filters_test_their_own_sprite_and_slice_it_only_on_a_sliced_vector_image()
    {
        var leftEdge = new PixelTexture(8, 8).Paint(uv => Color.White.WithAlpha(uv.X < 0.25f ? 0.01f : 0));
        var sprite = Sprite.FromTexture(leftEdge, new Insets(2));
        var cases = new (Func<SpriteHitFilter> Make, float FromMiddle, bool Hits)[]
        {
            (() => Sliced(Panel(Color.White).Size(100, 100)).Object.Add(new RaycastSpriteMask { sprite = sprite }), -40, true),
            (() => Group("Any").Size(100, 100).Object.Add(new RaycastSpriteMask { sprite = sprite }), 0, false),
            (() => Icon(Icons.Star, 100).Object.Add(new RaycastSVGMask { sprite = sprite }), -40, true),
            (() => Sliced(Icon(Icons.Star, 100)).Object.Add(new RaycastSVGMask { sprite = sprite }), -40, false),
            (() => Sliced(Icon(Icons.Star, 100)).Object.Add(new RaycastSVGMask { sprite = sprite }), -49, true),
        };

        Assert.Equal(cases.Select(each => each.Hits), cases.Select(each => each.Make().IsRaycastLocationValid(new Vector2(each.FromMiddle, 0))));

        // Without a sprite the filter refuses every point, logs one error and is gone after the
        // next step.
        var blind = Icon(Icons.Star, 100).Object.Add(new RaycastSVGMask());
        Assert.False(blind.IsRaycastLocationValid(Vector2.Zero));
        Step();
        Assert.False(blind.IsAlive());
        Assert.Single(LoggedErrors);

        static SpriteGraphic Sliced(SpriteGraphic graphic)
        {
            graphic.Sliced = true;
            return graphic;
        }
    }

    [Fact]
    public void Authored_rows_are_built_once_with_their_values_in_their_slots()
    {
        UIListViewer list = null!;
        Load(() => ScreenCanvas("Screen", list = ListRows.List(ListRows.Leaderboard())));
        var clicks = 0;
        var click = new SceneEvent();
        click.Wire(() => clicks++);
        var builder = new UIListBuilder
        {
            items =
            [
                new() { texts = ["Anna", "Settings"], colors = [Theme.Good, Theme.Bad], actions = [click], icons = [Icons.Star] },
                new(),
            ],
        };
        list.Object.Add(builder);
        // Switching the builder off and on must not add its two rows a second time.
        builder.Enabled = false;
        builder.Enabled = true;
        list.InvokeFirstButtonAtPosition(0);

        Assert.Equal(2, list.items.Count);
        // Only two texts were given for three slots, so the last is emptied. The row with no
        // values at all keeps the template's "Name".
        Assert.Equal(["Anna", "Settings", ""], list.items[0].texts.Select(label => label.PlainText));
        Assert.Equal("Name", list.items[1].texts[0].PlainText);
        Assert.Equal((Theme.Good, Icons.Star, 1), (list.items[0].colors[0].Color, list.items[0].images[0].Sprite, clicks));
    }

    [Fact]
    public void A_selected_row_is_scrolled_into_sight()
    {
        var scroll = TallScroll();
        var last = Group("Last").Across(Alignment.Bottom).Height(20);
        scroll.Content.Holding(last);
        scroll.Object.Add(new ScrollRectEnsureVisible()).selected = last;
        Run(1);

        // The row's centre is taken from its own space to the common one, since the viewport has
        // to be asked about a point both share.
        Assert.True(scroll.Viewport.Contains(last.TransformPoint(last.Rect.Center.WithZ()).XY));
    }

    [Fact]
    public void Drifting_content_cannot_be_taken_back()
    {
        var scroll = TallScroll();
        scroll.Object.Add(new GuiAutoScroller { startOnly = 0 });
        Run(2);
        var reached = scroll.VerticalPosition;
        // Position 1 is the top, where the drift began. After one step the content must be back
        // near the place it had reached.
        scroll.VerticalPosition = 1;
        Step();

        Assert.InRange(scroll.VerticalPosition, 0.5f, reached + 0.01f);
        Assert.InRange(reached, 0.5f, 0.9f);
    }

    private ScrollView TallScroll()
    {
        ScrollView scroll = null!;
        Load(() => ScreenCanvas("Screen", scroll = ScrollArea(Group("Rows").Across(Alignment.Top).Height(400))));
        return scroll;
    }

    private ScrollRectSnapHelper Pager()
    {
        ScrollView scroll = null!;
        Load(() => ScreenCanvas("Screen", scroll = ScrollArea(Group("Pages").Size(300, 100))));
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        // Starts at the first page before the snap helper is added, so the helper begins from a
        // known position.
        scroll.HorizontalPosition = 0;
        return scroll.Object.Add(new ScrollRectSnapHelper());
    }
}
