/*
 * Tests the popup window through its whole life: sizing, stepping back through pages, queued
 * requests, borrowed objects and a change of scene. Pages come from the base class, and most tests
 * call Settle before they look, because opening, sliding and hiding take real time. What is on
 * show is read from the window's node tree by name, so a page must have a name that starts with
 * "page".
 */
using Pilamo.Popup;

namespace Pilamo.Tests;

public sealed class PopupWindowTests : ModalTest
{
    private static IEnumerable<string> Shown => Window.GetAllInChildren<Transform>()
        .Where(node => node.Object.IsActive && node.Name.StartsWith("page", StringComparison.Ordinal))
        .Select(node => node.Name);

    /// <summary>
    /// The window adds 100 to its content and stops growing at 672: 200 gives 300, 572 just fits,
    /// and 900 is cut to 672 and has to scroll.
    /// </summary>
    [Theory]
    [InlineData(200, 300, false)]
    [InlineData(572, 672, false)]
    [InlineData(900, 672, true)]
    public void The_window_fits_its_content_and_scrolls_what_is_too_tall(float content, float window, bool scrolls)
    {
        Window.ShowPopup(Page("page", content), width: 600);
        Settle();

        Assert.Equal(new Vector2(600, window), Window.window.Size);
        Assert.Equal(scrolls, Window.scrollingArea.Vertical);
    }

    /// <summary>
    /// The limit differs by one step between the two ways in. A first page of 572 fits without
    /// scrolling, while a traced page of 572 gets the same window of 672 but scrolls; at 571 it
    /// gives 671 and does not. The mask is on exactly when the page scrolls.
    /// </summary>
    [Fact]
    public void A_page_that_slides_in_scrolls_from_the_height_at_which_a_first_page_would_just_fit()
    {
        Window.ShowPopup(Page("page 1", 572), width: 600);
        Settle();
        Assert.Equal((672f, false), (Window.window.Size.Y, Window.scrollingArea.Vertical));

        foreach (var (height, scrolls) in new[] { (572f, true), (571f, false) })
        {
            Window.ShowPopup(Page("page 2", height), trace: true);
            Settle();
            Assert.Equal((height + 100, scrolls, scrolls), (Window.window.Size.Y, Window.scrollingArea.Vertical, Window.mask.Enabled));
            PressBack();
            Settle();
        }
    }

    [Fact]
    public void The_window_follows_content_that_grows()
    {
        // The page is 200 high when handed over and 400 after the callback, so 500 shows that the
        // window measures it afterwards.
        Window.ShowPopup(Page("page"), afterLoad: page => page.Transform.Height(400));
        Settle();

        Assert.Equal(500, Window.window.Size.Y);
    }

    /// <summary>
    /// A pause of 0.05 s makes the next request while the pages are still sliding; 0.6 s lets each
    /// slide finish first.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.6)]
    public void Back_retraces_the_pages_and_then_closes_however_fast_it_is_pressed(double pause)
    {
        var loads = 0;
        Window.ShowPopup(Page("page 1", 900), "Settings", afterLoad: _ => loads++);
        Window.ShowPopup(Page("page 2"), "Two", trace: true);
        Run(pause);
        // Page 3 takes page 2's place in the trace, which is why a single press leads back to page
        // 1.
        Window.ShowPopup(Page("page 3"), "Three", trace: true, removeLastFromTrace: true);
        Run(pause);
        Assert.True(Window.backButton!.Active);

        PressBack();
        Settle();
        Assert.Equal(["page 1"], Shown);
        // The callback of page 1 has run twice, once on opening and again on the way back.
        Assert.Equal(("Settings", 2, false), (Window.headerText.Text, loads, Window.backButton.Active));
        Assert.Equal("page 1", Window.scrollingArea.Content.Children[0].Name);
        Assert.False(PopupWindow.isAnimating);

        PressBack();
        Settle();
        Assert.Empty(Shown);
        Assert.False(PopupWindow.isActive || KeyAction.disableAllKeyActions);
    }

    [Fact]
    public void Content_can_show_the_spinner_and_close_the_window()
    {
        var controls = new SceneObject("Controls").Add<PopupController>();
        // Closing with nothing open must not disturb the request that follows.
        controls.Close();
        Window.ShowPopup(Page("page 1"));
        Settle();
        controls.EnableLoader(true);
        Assert.True(Window.loader.Active);

        controls.Close();
        Settle();
        Assert.False(PopupWindow.isActive || Window.loader.Active);

        // In a scene without the window both calls must simply return; an exception would fail the
        // test.
        Load(() => { });
        controls = new SceneObject("Controls").Add<PopupController>();
        controls.EnableLoader(true);
        controls.Close();
    }

    [Fact]
    public void Requests_made_while_open_or_hiding_are_shown_afterwards_in_order()
    {
        Window.ShowPopup(Page("page 1"));
        Window.ShowPopup(Page("page 2"));
        Settle();
        Assert.Equal(["page 1"], Shown);

        Window.Hide();
        // Asked for during the hide, page 3 queues behind page 2 in spite of its trace flag,
        // rather than sliding in over it.
        Window.ShowPopup(Page("page 3"), trace: true);
        Settle();
        Assert.Equal(["page 2"], Shown);

        Window.Hide();
        Settle();
        Assert.Equal(["page 3"], Shown);
        Assert.True(KeyAction.disableAllKeyActions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_callers_own_object_is_disabled_once_and_never_destroyed(bool stacked)
    {
        var own = Kit.Group("page own").Hidden().Object.Add(new DisableCounter());
        Window.ShowPopup(own.Object, useAsReference: true);
        if (stacked) Window.ShowPopup(Page("page above"), trace: true);
        Settle();
        Window.Hide();
        Window.ShowPopup(Page("page next"));
        Settle();
        // One disable is expected whether the object was on top when the window closed or already
        // covered by another page.
        Assert.Equal(1, own.Count);

        Window.ShowPopup(own.Object, trace: true, useAsReference: true);
        Settle();
        Assert.Equal(["page own"], Shown);
    }

    [Fact]
    public void Leaving_the_scene_under_a_popup_and_a_dialog_blocks_nothing()
    {
        // The flags checked below are static and would outlive the scene if nothing reset them.
        // Page 2 is then checked without Settle, so it must be shown at once and not queued behind
        // page 1.
        Window.ShowPopup(Page("page 1"));
        Dialog.Info("", "", "Ok");
        Load(() => { });
        Assert.False(PopupWindow.isActive || PopupWindow.isAnimating || KeyAction.disableAllKeyActions);

        Load(() => Modals.Build());
        Window.ShowPopup(Page("page 2"));
        Assert.Equal(["page 2"], Shown);
    }

    private sealed class DisableCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnDisable() => Count++;
    }
}
