namespace Pilamo.Content;

/// <summary>The game's name over a sky.</summary>
internal static class TitleScene
{
    public const string Name = "title";

    public static void Build()
    {
    }
}
