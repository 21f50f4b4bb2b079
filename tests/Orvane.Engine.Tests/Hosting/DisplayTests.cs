namespace Orvane.Engine.Tests;

/// <summary>The size of the off-screen picture that the window shows.</summary>
public class DisplayTests
{
    [Theory]
    [InlineData(1280, 720, 1100, 1100, 618)]
    [InlineData(1280, 720, 853, 853, 479)]
    [InlineData(1920, 1080, 1024, 1024, 576)]
    [InlineData(1440, 2560, 960, 960, 1706)]
    [InlineData(1280, 720, 2000, 1280, 720)]
    [InlineData(1280, 720, 0, 1280, 720)]
    public void TheHeightFollowsTheWidthAndIsCutDownToWholePixels(int windowWidth, int windowHeight, int asked, int width, int height)
    {
        var display = new Display { Size = new PixelSize(windowWidth, windowHeight), RenderWidth = asked };

        Assert.Equal(new PixelSize(width, height), display.RenderSize);
    }
}
