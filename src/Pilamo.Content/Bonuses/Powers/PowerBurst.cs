/*
 * Keeps one pair of particle systems and reuses it for pickup after pickup. Build makes the two
 * under the given holder, and Play moves them to the pickup's place and emits a fixed number of
 * particles. PowersBuilder builds the pair once and calls Play from the onApplied event of the
 * bonuses it announces.
 */
namespace Pilamo.Content;

/// <summary>The sparks that fly when a pickup takes effect. A trap adds a cloud.</summary>
internal sealed class PowerBurst(ParticleSystem sparks, ParticleSystem cloud)
{
    private const int Sparks = 36;
    private const int Puffs = 26;
    private const float Heat = 0.55f;

    /// <summary>Both fly on through the stops and slow motion that some bonuses set off.</summary>
    public static PowerBurst Build(SceneObject holder) => new(
        InRealTime(new SceneObject("Sparks", holder.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.3f),
            Shape = new SphereEmitter { Radius = 0.6f, SurfaceOnly = true },
            Lifetime = new Spread(0.5f, 0.9f),
            StartSpeed = new Spread(5, 10),
            StartSize = new Spread(0.07f, 0.13f),
            Drag = 4,
            Stretch = 0.03f,
            SizeOverLife = Curve.Smooth((0, 1), (0.6f, 0.8f), (1, 0)),
        })),
        InRealTime(new SceneObject("Cloud", holder.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.5f),
            Shape = new SphereEmitter { Radius = 0.6f },
            Lifetime = new Spread(0.5f, 0.9f),
            StartSpeed = new Spread(2, 6),
            StartSize = new Spread(0.6f, 1.2f),
            Gravity = new Vector3(0, 3, 0),
            Drag = 5,
            SizeOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1), (1, 1.2f)),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.75f)), (1, Theme.Slate.WithAlpha(0))),
        })));

    /// <summary>
    /// Returns the system it was given, so that Build can wrap each one while passing it to the
    /// constructor.
    /// </summary>
    private static ParticleSystem InRealTime(ParticleSystem system)
    {
        system.Object.Add<UnscalledParticle>();
        return system;
    }

    public void Play(BonusDefinition bonus, Vector3 place)
    {
        sparks.Transform.Position = cloud.Transform.Position = place;
        sparks.Emit(Sparks, bonus.Color);
        // A third of 36 is 12, so a pickup throws 48 sparks in all, and a trap adds 26 puffs.
        sparks.Emit(Sparks / 3, Color.White);

        // Towards yellow, so that the mine's red reads as fire.
        if (bonus.IsTrap) cloud.Emit(Puffs, Color.Lerp(bonus.Color, Theme.Coin, Heat));
    }
}
