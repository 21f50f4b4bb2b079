/*
 * Checks the arithmetic between anchors, offsets, size, pivot and world corners, and how a canvas
 * gets its size from the display. Boxes are centred on a 1280 by 720 screen, so a world position
 * is the middle (640, 360) plus a local one. Most tests read a value straight after setting
 * another, without a frame between, because geometry has to be current at once. `Corners` lists
 * the points from bottom left clockwise.
 */
namespace Orvane.Engine.Tests;

public class RectTransformTests : CanvasTest
{
    /// <summary>
    /// The parent spans 440 to 840 by 260 to 460. Offsets of (10, 20) and (-30, -40) leave 450 to
    /// 810 by 280 to 420, that is 360 by 140, which is the parent's size plus a delta of (-40,
    /// -60). With the pivot at the top left, the rectangle reaches from -140 up to 0.
    /// </summary>
    [Fact]
    public void OffsetsAndSizeDeltaAreOneThing()
    {
        var rect = Box(0, 0, Box(400, 200));
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0, 1));
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        Near(new Vector2(10, 20), rect.OffsetMin);
        Near(new Vector2(-40, -60), rect.SizeDelta);
        Near(new Vector2(10, -40), rect.AnchoredPosition);
        Assert.Equal(new Rect(0, -140, 360, 140), rect.Rect);
        Assert.Equal([new(450, 280), new(450, 420), new(810, 420), new(810, 280)], Corners(rect));
    }

    /// <summary>
    /// Anchors from 1 to 2 make the child as wide as its parent and place it just beyond the right
    /// edge: 200 + 200 = 400 from the middle, then 50 + 50 = 100 after the resize. The parent is
    /// inactive by then, which must not delay the change.
    /// </summary>
    [Fact]
    public void AChildFollowsItsParentsSizeAtOnceEvenAnchoredOutsideIt()
    {
        var parent = Box(400, 200);
        var child = Box(0, 50, parent);
        (child.AnchorMin, child.AnchorMax) = (new Vector2(1, 1), new Vector2(2, 1));
        Near(ScreenMiddle + new Vector2(400, 100), child.Position.AsVector2());

        parent.Object.Active = false;
        parent.SizeDelta = new Vector2(100, 100);

        Near(ScreenMiddle + new Vector2(100, 50), child.Position.AsVector2());
        Near(new Vector2(100, 50), child.Size);
    }

    /// <summary>
    /// The smaller of the two ratios to 1280 by 720 wins: 1024 / 1280 = 0.8 beats 768 / 720, so the
    /// canvas grows to 768 / 0.8 = 960 units high. World positions remain pixels, so (120, 240) at
    /// scale 1.5 is anchored at (80, 160).
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f, 1280, 720)]
    [InlineData(1024, 768, 0.8f, 1280, 960)]
    [InlineData(2560, 720, 1, 2560, 720)]
    public void AScaledCanvasExpandsAndItsWorldUnitsStayPixels(int width, int height, float scale, float unitsWide, float unitsHigh)
    {
        Root.Object.Add<CanvasScaler>();
        Root.Object.Active = false;
        World.Display.Size = new PixelSize(width, height);
        Step();

        Near(new Vector2(unitsWide, unitsHigh), Root.Size);
        Near(Vector2.Zero, Corners(Root)[0]);
        Near(new Vector2(width, height), Corners(Root)[2]);

        var marker = Box(10, 10);
        marker.AnchorMin = marker.AnchorMax = Vector2.Zero;
        marker.Position = new Vector3(120, 240, 0);
        Near(new Vector2(120, 240) / scale, marker.AnchoredPosition);
    }

    /// <summary>
    /// The size is read inside the build action, before the scene's first frame. The ratios are
    /// 1280 / 640 = 2 and 720 / 100 = 7.2, and the smaller gives 640 by 360.
    /// </summary>
    [Fact]
    public void ACanvasHasItsSizeWhileItsSceneIsBeingBuilt()
    {
        var size = Vector2.Zero;
        Load(() =>
        {
            var canvas = NewCanvas();
            canvas.Object.Add<CanvasScaler>().ReferenceResolution = new Vector2(640, 100);
            size = canvas.RectTransform.Size;
        });

        Near(new Vector2(640, 360), size);
    }

    /// <summary>
    /// Stretched along the top edge with a delta of -20, the copy is 200 - 20 = 180 wide in its new
    /// parent and hangs 30 down from y = 460.
    /// </summary>
    [Fact]
    public void ACopyKeepsItsAnchorsInItsNewParent()
    {
        var original = Box(-20, 30);
        (original.AnchorMin, original.AnchorMax, original.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));

        var copy = (RectTransform)original.Object.Copy(Box(200, 200)).Transform;

        Assert.Equal([new(550, 430), new(550, 460), new(730, 460), new(730, 430)], Corners(copy));
    }

    private static Vector2[] Corners(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return [.. corners.Select(corner => corner.AsVector2())];
    }
}
