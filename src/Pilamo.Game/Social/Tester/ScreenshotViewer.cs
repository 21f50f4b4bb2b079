namespace Pilamo.Tester;

/// <summary>Shows one screenshot of a report.</summary>
public sealed class ScreenshotViewer : Component
{
    public Image destination = null!;

    /// <summary>The address comes from the service: the picture loader takes only web and the game's own addresses, never files.</summary>
    public void ShowScreenshot(string url) => Connection.Instance.LoadImage(url, destination, fromTheTesterService: true);
}
