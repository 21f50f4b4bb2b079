namespace Orvane.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    /// <summary>Frames a second that the host should not exceed; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.Display.TargetFrameRate;
        set => World.Current.Display.TargetFrameRate = value;
    }

    /// <summary>Tells the host that a pause would go unnoticed now, so that it can collect garbage.</summary>
    public static void ReleaseMemory() => World.Current.Settings.CollectGarbage?.Invoke();

    /// <summary>Ends the game once the current frame is over.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
