/*
 * Turns run events into sounds on the shared effect player: OnStart subscribes, and each handler
 * plays its key when the event fires. The keys must match rows of SoundEffects.All letter for
 * letter. A landing piece alone is weighed by its distance from the runner.
 */
namespace Pilamo.Content;

/// <summary>Sounds the events of a run that no clip announces.</summary>
internal sealed class RunSounds : Component
{
    private const string LandingSound = "partLanded";
    private const string BurstSound = "cubeDestroyed";
    private const string TrickSound = "trick";
    private const string NearMissSound = "nearMiss";
    private const string ShieldSound = "shieldHit";
    private const string DeathSound = "death";

    /// <summary>A piece that lands this many columns from the runner, or more, is not heard.</summary>
    private const float Earshot = 10;

    protected override void OnStart()
    {
        var (hub, level) = (LevelOperations.Instance, Level.Instance);
        hub.subscribe<PartFalled>(Thud);
        hub.subscribe<TrickDone>(Playing(TrickSound), level.player);
        hub.subscribe<PlayerHitted>(Playing(ShieldSound), level.player);
        hub.subscribe<NearMissStart>(Playing(NearMissSound));
        hub.subscribe<DieStart>(Playing(DeathSound));
        level.terrain.OnCubeDestroyed.Add(Playing(BurstSound));
    }

    /// <summary>
    /// The player is looked up when the event fires, not when the subscription is made.
    /// </summary>
    private static Action Playing(string key) => () => SoundEffectPlayer.Instance.play(key);

    private static void Thud(PartFalled landing)
    {
        if (landing.handler is not { IsDeleted: false } piece) return;
        var level = Level.Instance;
        // Measured from the piece's middle: position 4 and width 3 give column 5.
        var apart = piece.position + (piece.Width - 1) / 2f - CollisionResolver.getStep(level.player.Transform.Position);
        // The columns form a ring, and the remainder takes the shorter way round: with 40 columns,
        // 35 apart becomes -5, so nearness is 0.5.
        var nearness = 1 - MathF.Abs(MathF.IEEERemainder(apart, level.terrain.stayTerrain.Length)) / Earshot;
        if (nearness > 0) SoundEffectPlayer.Instance.play(LandingSound, nearness);
    }
}
