/*
 * Pins down which graphic the canvas hit test returns for a screen point. The tests stack centred
 * images, masks, groups and filters, then probe offsets from the middle of the screen through
 * `HitAt`. Because the boxes share a centre and differ in size, the offset alone tells which of
 * them should win. State changed halfway through a test, such as a disabled mask, must show in the
 * next `HitAt` without a frame in between.
 */
namespace Orvane.Engine.Tests;

public class HitTestTests : CanvasTest
{
    /// <summary>
    /// The half widths are 5, 25, 50, 100 and 150 from front to back, so each probe leaves one more
    /// box behind: x = 40 is past `sibling` (25) but still inside `child` (50). At 190 only the
    /// disabled and the inactive image, half width 200, would be left, and neither may answer.
    /// </summary>
    [Fact]
    public void HigherCanvasesThenLaterSiblingsThenChildrenAreInFront()
    {
        var top = Put(new Image(), 10, 10, NewCanvas(sortOrder: 1).Transform);
        var bottom = Put(new Image(), 300, 300, NewCanvas(sortOrder: -1).Transform);
        var parent = Put(new Image(), 200, 200);
        var child = Put(new Image(), 100, 100, parent.Transform);
        var sibling = Put(new Image(), 50, 50);
        Put(new Image { Enabled = false }, 400, 400);
        Put(new Image(), 400, 400).Object.Active = false;

        Assert.Equal([bottom, parent, child, sibling, top], World.Canvas.Walk().ToArray().Select(visible => visible.Graphic));
        Assert.Equal([top, sibling, child, parent, bottom, null], new[] { 0, 20, 40, 90, 140, 190 }.Select(x => HitAt(x, 0)));
    }

    /// <summary>
    /// The bar starts at its parent's centre and ends up at 30 + 15 = 45 degrees, so it passes
    /// through (100, 100). A clockwise turn would bring it to (100, -100) instead. The point (100,
    /// 80) lies about 14 units off its axis, beyond the half height of 5.
    /// </summary>
    [Fact]
    public void TurnsAreCounterClockwiseAndAddUp()
    {
        var parent = Box(10, 10);
        parent.LocalEuler = new Vector3(0, 0, 30);
        var bar = Put(new Image(), 200, 10, parent);
        bar.RectTransform.Pivot = new Vector2(0, 0.5f);
        bar.Transform.LocalEuler = new Vector3(0, 0, 15);

        Assert.Same(bar, HitAt(100, 100));
        Assert.Null(HitAt(100, -100));
        Assert.Null(HitAt(100, 80));

        // A zero scale leaves no way to map the screen point back into the rectangle, and that has
        // to end as a miss.
        parent.LocalScale = Vector3.Zero;
        Assert.Null(HitAt(0, 0));
    }

    /// <summary>
    /// The masks overlap only in the middle 20 by 20 units. Each of the other two probes is inside
    /// one mask and outside the other, which shows that the nearest mask alone does not decide.
    /// </summary>
    [Fact]
    public void EveryEnabledMaskAboveAGraphicClipsIt()
    {
        var wide = Put(new Mask(), 200, 20);
        var tall = Put(new Mask(), 20, 200, wide.Transform);
        var image = Put(new Image(), 300, 300, tall.Transform);
        Assert.Equal([image, null, null], new[] { HitAt(5, 5), HitAt(50, 0), HitAt(0, 50) });

        wide.Enabled = false;
        Assert.Equal([null, image], new[] { HitAt(50, 0), HitAt(0, 50) });
    }

    /// <summary>
    /// Two groups at 0.5 give 0.5 * 0.5 = 0.25, and one locked ancestor is enough to forbid
    /// interaction. The image is still hit while locked, and even at alpha 0, until
    /// `BlocksRaycasts` goes off in the outer group.
    /// </summary>
    [Fact]
    public void GroupsMultiplyAlphaAndOnlyBlockingDecidesAHit()
    {
        var outer = Put(new CanvasGroup { Alpha = 0.5f, Interactable = false }, 10, 10);
        var image = Put(new Image(), 100, 100, Put(new CanvasGroup { Alpha = 0.5f }, 10, 10, outer.Transform).Transform);
        Assert.Equal(0.25f, World.Canvas.Walk()[0].Alpha);
        Assert.False(CanvasGroup.AllowsInteraction(image.Transform));

        outer.Alpha = 0;
        Assert.Same(image, HitAt(0, 0));

        outer.BlocksRaycasts = false;
        Assert.Null(HitAt(0, 0));
    }

    [Fact]
    public void ThePointerFallsThroughFiltersAndWhatIsNoTarget()
    {
        var behind = Put(new Image(), 100, 100);
        // The filter sits on the parent of the image, so a refusal has to be looked for up the
        // hierarchy.
        var filtered = Put(new Image(), 100, 100, Put(new RightHalfOnly(), 10, 10).Transform);
        Put(new Image { RaycastTarget = false }, 100, 100);

        Assert.Same(filtered, HitAt(10, 0));
        Assert.Same(behind, HitAt(-10, 0));
    }

    private Graphic? HitAt(float x, float y) => World.Canvas.HitTest(ScreenMiddle + new Vector2(x, y));

    private sealed class RightHalfOnly : Component, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint) => screenPoint.X > ScreenMiddle.X;
    }
}
