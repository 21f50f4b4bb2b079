/*
 * Builds the runner's flash on his own bones and hands it to a FlashMode component that it adds to
 * his object. Every part starts switched off: the wake as an inactive object, the ribbons as
 * disabled renderers. The FlashMode gets references to them, with the mixer and the name of its
 * pitch parameter, and PowersBuilder wires an edge glow to its enable and disable events.
 */
namespace Pilamo.Content;

/// <summary>The runner's burst of speed: ribbons from his body, hands and feet, a wake of sparks, and quicker music.</summary>
internal static class FlashLook
{
    private const float BodyRibbon = 0.55f;
    private const float LimbRibbon = 0.13f;

    public static FlashMode Build(Animator runner, Color color)
    {
        var chest = runner.GetBone(HumanBone.Chest);
        var ribbon = Materials.Ribbon();
        var wake = new SceneObject("Wake", chest) { Active = false };
        wake.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.4f),
            Shape = new SphereEmitter { Radius = 0.6f },
            Rate = 60,
            Lifetime = new Spread(0.3f, 0.6f),
            StartSpeed = new Spread(0.2f, 1),
            StartSize = new Spread(0.07f, 0.15f),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
            ColorOverLife = new Gradient((0, Color.White), (0.4f, color), (1, color)),
        });
        return runner.Object.Add(new FlashMode
        {
            trails = [Trail(chest, BodyRibbon), .. Enum.GetValues<Limb>().Select(limb => Trail(runner.GetBone(limb.End), LimbRibbon))],
            objects = [wake],
            mixer = Mix.Mixer,
            mixerParameterName = Mix.MusicPitch,
        });

        // A local function, so that the ribbons share one material while each has an object of its
        // own under its bone.
        TrailRenderer Trail(Transform bone, float width) => new SceneObject("Flash trail", bone).Add(new TrailRenderer
        {
            SharedMaterial = ribbon,
            Enabled = false,
            Lifetime = 0.45f,
            Width = width,
            WidthOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.2f)),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.3f)), (0.2f, color.WithAlpha(0.9f)), (1, Theme.Accent.WithAlpha(0))),
        });
    }
}
