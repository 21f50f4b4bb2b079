using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What lies over a tower: the readings in the corners, the pause card and the popups.</summary>
internal static class TowerScreens
{
    public static void Build(Level level)
    {
        ScreenCanvas("HUD", IconButton(Icons.Pause, "Pause").At(Alignment.TopRight).As(out level.pauseButton), Hud.Message());
        Modals.Build();
    }
}
