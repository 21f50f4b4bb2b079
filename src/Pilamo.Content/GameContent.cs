namespace Pilamo.Content;

/// <summary>Everything the game is made of, registered with a world by name.</summary>
public static class GameContent
{
    public const string FirstScene = TitleScene.Name;

    public static void Install(World world)
    {
        GameData.Install(world);
        Languages.Install(world);
        world.Scenes.Register(TitleScene.Name, TitleScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
    }
}
