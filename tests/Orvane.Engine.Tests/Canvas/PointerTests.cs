/*
 * Plays pointer input against two nested squares and compares the order of the events they
 * receive. The constructor centres a 400-unit square in a canvas and a 200-unit one inside it, so
 * `Middle` is over both and the inner one is hit first. Handlers on either square write into the
 * shared `heard` list, which therefore shows the order across objects. Each pointer action runs at
 * least one frame before it returns, so the events have arrived by the time of the assertion.
 */
namespace Orvane.Engine.Tests;

public sealed class PointerTests : HandsOnTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];
    private readonly RectTransform outer;
    private readonly RectTransform inner;

    public PointerTests()
    {
        outer = Patch(RectTransform.Create("canvas").Object.Add(new Canvas()).Transform, 400);
        inner = Patch(outer, 200);
    }

    /// <summary>
    /// Horizontally the outer square spans 440 to 840 and the inner one 540 to 740. The pointer
    /// goes through 480, 640 and 800, and neither step between them may produce an `outer exit`.
    /// </summary>
    [Fact]
    public void AParentStaysHoveredWhileThePointerIsOverItsChild()
    {
        outer.Object.Add(new Hover("outer", heard));
        inner.Object.Add(new Hover("inner", heard));

        MoveTo(On(outer, 0.1f));
        MoveTo(Middle);
        MoveTo(On(outer, 0.9f));
        MoveTo(Corner);

        Assert.Equal(["outer enter", "inner enter", "inner exit", "outer exit"], heard);
    }

    /// <summary>
    /// The press lands on the inner square, which has no handler, and goes up to the outer one. A
    /// travel of 150 ends at x = 790, off the inner square but still on the taker, so it clicks;
    /// 300 ends at 940, outside both.
    /// </summary>
    [Theory]
    [InlineData(0, "down up click")]
    [InlineData(150, "down up click")]
    [InlineData(300, "down up")]
    public void APressBubblesAndIsAClickIfItEndsOnItsTaker(float travel, string expected)
    {
        outer.Object.Add(new Presses(heard));

        Press(Middle);
        MoveBy(new Vector2(travel, 0), 3);
        Release();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Four pixels still count as a click. At 40 the drag begins, and the pressed child gets its
    /// `up` before the first `begin` and no click afterwards. Both `Drags` on the parent hear each
    /// stage before the next one starts.
    /// </summary>
    [Theory]
    [InlineData(4, "down up click")]
    [InlineData(40, "down up begin begin drag drag end end")]
    public void ADragReachesEveryComponentOfItsObjectAndCancelsTheClick(float travel, string expected)
    {
        inner.Object.Add(new Presses(heard));
        outer.Object.Add(new Drags(heard));
        outer.Object.Add(new Drags(heard));

        Press(Middle);
        MoveBy(new Vector2(travel, 0), 1);
        Release();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The lock is tried first on the button and then on its group, against the pointer and against
    /// `Click()`. `heard` staying empty also shows that the parent's `Presses` never got the press
    /// that the locked button covers.
    /// </summary>
    [Fact]
    public void ALockedButtonIgnoresPlayerAndCodeButStillCoversItsParent()
    {
        outer.Object.Add(new Presses(heard));
        var group = outer.Object.Add(new CanvasGroup());
        var button = inner.Object.Add(new Button { Interactable = false });
        button.Clicked.Add(() => heard.Add("clicked"));

        Click(Middle);
        button.Click();
        (button.Interactable, group.Interactable) = (true, false);
        Click(Middle);
        Assert.Empty(heard);

        group.Interactable = true;
        Click(Middle);
        button.Click();
        Assert.Equal(["clicked", "clicked"], heard);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndAButtonDestroyedInMidPressIsNotClicked()
    {
        var button = inner.Object.Add(new Button());
        button.Clicked.Add(() => throw new InvalidOperationException());
        inner.Object.Add(new Presses(heard));

        // The first click runs the throwing listener, yet `Presses` on the same object still hears
        // its `click`. The second press ends without an `up` because the object is gone by then. A
        // click on the destroyed button would have logged a second exception.
        Click(Middle);
        Press(Middle);
        inner.Object.DestroyNow();
        Release();

        // Taking the exception also removes it from the log; left there, it would fail the test in
        // `Dispose`.
        Assert.Single(TakeExceptions());
        Assert.Equal(["down", "up", "click", "down"], heard);
    }

    /// <summary>
    /// The image is what gives the pointer something to hit; a bare rectangle would let it through.
    /// </summary>
    private static RectTransform Patch(Transform parent, float size)
    {
        var rect = RectTransform.Create("patch", parent);
        rect.SizeDelta = new Vector2(size);
        rect.Object.Add(new Image());
        return rect;
    }

    private sealed class Hover(string name, List<string> heard) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{name} exit");
    }

    private sealed class Presses(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");
    }

    private sealed class Drags(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
