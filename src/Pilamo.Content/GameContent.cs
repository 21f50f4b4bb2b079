/*
 * Fills a world with the game's data and scenes. Install runs the installers first and then
 * registers each scene under its own name; FirstScene is one of those names, so it can be looked
 * up only after Install has run.
 */
namespace Pilamo.Content;

/// <summary>Everything the game is made of, registered with a world by name.</summary>
public static class GameContent
{
    public const string FirstScene = StartScene.Name;

    public static void Install(World world)
    {
        GameData.Install(world);
        Languages.Install(world);
        Mix.Install(world);
        Soundtrack.Install(world);
        TrainBlocks.Install(world);
        // Build is handed over as a method, not called, so registering a scene does not build it
        // here.
        world.Scenes.Register(StartScene.Name, StartScene.Build);
        world.Scenes.Register(PermanentScene.Name, PermanentScene.Build);
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Register(Zoma.Name, Zoma.Build);
        world.Scenes.Register(Patrol.Name, Patrol.Build);
        world.Scenes.Register(Chimney.Name, Chimney.Build);
        world.Scenes.Register(Retro.Name, Retro.Build);
        world.Scenes.Register(TrainZoneScene.Name, TrainZoneScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        world.Scenes.Register(FiguresScene.Name, FiguresScene.Build);
    }
}
