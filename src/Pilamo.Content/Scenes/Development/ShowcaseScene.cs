namespace Pilamo.Content;

/// <summary>Shows all that the engine draws and simulates; no player reaches it.</summary>
internal static partial class ShowcaseScene
{
    public const string Name = "showcase";

    public static void Build()
    {
        BuildLandscape();
        BuildWidgets();
        SoundEffects.Build();
        BuildFallingBody();
        BuildEffects();
    }
}
