/*
 * Spreads blimps and umbrellas round the tower through Ring, while Rain hangs one mesh that fills
 * the same band on a follower of its own.
 */
namespace Pilamo.Content;

internal static partial class Decorations
{
    public static ScenePart Blimps() =>
        Ring("Blimps", count: 5, Painted(DecorationShapes.Blimp, 0xE2553F, 0x3F86C9), Paint(haze: 0.25f, glow: 0.4f, bob: 0.5f), lean: 4);

    public static ScenePart NightBlimps() =>
        Ring("Night blimps", count: 5, Painted(DecorationShapes.Blimp, 0xFF9F2E), Paint(haze: 0.4f, glow: 0.7f, bob: 0.5f), lean: 4);

    public static ScenePart Umbrellas() =>
        Ring("Umbrellas", count: 12, Painted(DecorationShapes.Umbrella, 0xE0566B, 0xFFD23F, 0x3B475E), Paint(haze: 0.2f, glow: 0.5f, bob: 1.1f), lean: 35);

    public static ScenePart Rain()
    {
        // Goes into both the mesh and the material's _Fall, so the two must keep the same value.
        const float Repeat = 12;
        var follower = Follower("Rain");
        var material = Paint(haze: 0.35f, glow: 1);
        material.SetVector("_Fall", new Vector4(16, Repeat, 0, 0));
        Thing(DecorationShapes.Rain(NearestRing, RingWidth, Repeat), material, follower.Transform);
        return follower;
    }
}
