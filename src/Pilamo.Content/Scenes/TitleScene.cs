/*
 * Sets out a title screen with no state of its own: a camera pitched by 16 degrees, fog and a
 * two-coloured sky behind, and a canvas with the game's name and a button that calls App.Quit.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The game's name over a sky.</summary>
internal static class TitleScene
{
    public const string Name = "title";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 45 }).Transform.Euler = new Vector3(-16, 0, 0);
        new SceneObject("Air").Add(new Fog { Color = Color.Hex(0xF6DCC8) });
        new SceneObject("Sky").Add(new MeshRenderer { Mesh = Shapes.Backdrop(), SharedMaterial = Materials.Sky(Color.Hex(0xFFD9B0), Color.Hex(0x6FB1E8)) });

        ScreenCanvas("Title",
            Title("Pilamo").Sized(144).Colored(Theme.Paper).At(Alignment.Center, 0, 88),
            Button("Quit", App.Quit).Primary().Width(240).With(quit => quit.Rect.AnchorMin = quit.Rect.AnchorMax = new Vector2(0.5f, 0.2f)));
    }
}
