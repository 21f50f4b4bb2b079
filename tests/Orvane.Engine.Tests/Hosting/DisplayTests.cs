namespace Orvane.Engine.Tests;

/// <summary>The size of the off-screen picture that the window shows: a chosen width, else a share of the window's.</summary>
public class DisplayTests
{
    [Theory]
    [InlineData(1280, 720, 1100, 1, 1100, 618)]
    [InlineData(1280, 720, 853, 1, 853, 479)]
    [InlineData(1920, 1080, 1024, 1, 1024, 576)]
    [InlineData(1440, 2560, 960, 1, 960, 1706)]
    [InlineData(1280, 720, 2000, 1, 1280, 720)]
    [InlineData(1280, 720, 0, 1, 1280, 720)]
    [InlineData(1280, 720, 0, 0.5f, 640, 360)]
    [InlineData(1280, 720, 1100, 0.5f, 1100, 618)]
    [InlineData(1280, 720, int.MaxValue, 0.5f, 1280, 720)]
    public void TheHeightFollowsTheWidthAndIsCutDownToWholePixels(int windowWidth, int windowHeight, int asked, float share, int width, int height)
    {
        var display = new Display { Size = new PixelSize(windowWidth, windowHeight), RenderWidth = asked, RenderShare = share };

        Assert.Equal(new PixelSize(width, height), display.RenderSize);
    }
}
