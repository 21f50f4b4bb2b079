/*
 * Checks which screen rectangles CanvasSystem reports as fully hidden by the canvas. Each test
 * lays out images under Root, and Covers walks the canvas and collects the rectangles. Expected
 * values are built up from the screen's middle at (640, 360).
 */
namespace Orvane.Engine.Tests;

public class CoverTests : CanvasTest
{
    [Fact]
    public void ASolidCardCoversItsRectangleInsideItsRoundedCorners()
    {
        // The largest rectangle inside a rounded corner is inset by about 0.29 of the radius: 20
        // gives 6, and the second image's full rounding of 50 gives 15.
        Put(new Image { CornerRadius = 20 }, 400, 300);
        // An opaque gradient, such as a raised button's face, covers as a plain colour does.
        Put(new Image { CornerRadius = Image.Round, GradientTo = Color.Black }, 200, 100).Transform.LocalPosition = new Vector3(0, 250, 0);

        var covers = Covers();

        Assert.Equal(2, covers.Count);
        Assert.Equal(new Rect(640 - 200 + 6, 360 - 150 + 6, 400 - 12, 300 - 12), covers[0]);
        Assert.Equal(new Rect(640 - 100 + 15, 610 - 50 + 15, 200 - 30, 100 - 30), covers[1]);
    }

    [Fact]
    public void ACardInAListCoversOnlyWhatTheListShowsOfIt()
    {
        // The list's top edge is at 460 and the card spans 390 to 490, so 30 is cut off. The
        // mask's radius of 10 takes another 3, leaving 67.
        var list = Put(new Mask { CornerRadius = 10 }, 300, 200);
        Put(new Image(), 250, 100, list.Transform).Transform.LocalPosition = new Vector3(0, 80, 0);

        Assert.Equal([new Rect(640 - 125, 360 + 30, 250, 100 - 30 - 3)], Covers());
    }

    public static TheoryData<string> SeeThrough() => ["faint", "faded group", "sprite", "gradient", "ring", "part filled", "turned", "masked off", "small"];

    [Theory]
    [MemberData(nameof(SeeThrough))]
    public void WhatTheWorldShowsThroughCoversNothing(string kind)
    {
        var parent = Box(500, 500);
        var image = new Image();
        switch (kind)
        {
            case "faint": image.Color = Color.White.WithAlpha(0.9f); break;
            case "faded group": parent.Object.Add(new CanvasGroup { Alpha = 0.99f }); break;
            case "sprite": image.Sprite = Sprite.FromSvg("dot", """<svg viewBox="0 0 24 24"/>"""); break;
            case "gradient": image.GradientTo = Color.Black.WithAlpha(0.9f); break;
            case "ring": image.RingWidth = 4; break;
            case "part filled": (image.Fill, image.FillAmount) = (FillMethod.Horizontal, 0.5f); break;
            case "turned": parent.LocalEuler = new Vector3(0, 0, 10); break;
            // The mask moves 400 to the right and the image 400 back, so none of the image lies
            // within the mask.
            case "masked off": parent.Object.Add(new Mask()); parent.SizeDelta = new Vector2(100, 100); parent.LocalPosition = new Vector3(400, 0, 0); break;
        }

        // 40 is below the smallest size of 48 that Covers asks for, so this image is left out
        // though it is opaque.
        var size = kind == "small" ? 40 : 300;
        Put(image, size, size, parent).Transform.LocalPosition = kind == "masked off" ? new Vector3(-400, 0, 0) : Vector3.Zero;

        Assert.Empty(Covers());
    }

    private List<Rect> Covers()
    {
        var covers = new List<Rect>();
        CanvasSystem.FindCovers(World.Canvas.Walk(), covers, smallest: 48);
        return covers;
    }
}
