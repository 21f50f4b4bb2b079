namespace Orvane.Desktop;

/// <summary>Runs a world in real time, with or without the focus, until the game, the player or the system ends it.</summary>
public static class DesktopLoop
{
    public static void Run(World world, DesktopWindow window, QuitSignals signals)
    {
        var pacer = new FramePacer();
        while (!world.QuitRequested && !window.CloseRequested && !signals.Received)
        {
            var elapsed = pacer.NextFrame(world.Display.TargetFrameRate, window.RefreshRate);
            window.Feed(world);
            world.Step(elapsed);
            if (world.IsPaused || world.KeepsLastPicture) continue;

            window.Draw(world, mayShowLate: true);
            window.Present();
        }
    }
}
