/*
 * Makes the handlers of the bonuses, wires to their events what the player sees and hears, and
 * returns them by bonus. They share one toast, one dial, one burst and the player's halo, while
 * each has its own edge glow and sound. Announced bonuses show a line and throw sparks; counted
 * ones dress the dial instead. Both kinds go through Add, which puts the handler into the scene
 * and wires what they have in common.
 */
using Pilamo.Bonusator;

namespace Pilamo.Content;

/// <summary>The effects of the bonuses, and what the player sees and hears of each.</summary>
internal static class PowersBuilder
{
    private const float MineShake = 3;

    public static Dictionary<BonusDefinition, BonusHandler> Build(Level level, Canvas hud)
    {
        var root = new SceneObject("Powers");
        var handlers = new Dictionary<BonusDefinition, BonusHandler>();
        var dial = CountdownDial.Build();
        var toast = PowerToast.Build(dial);
        var layer = Kit.Group("Powers", dial, toast).Fill();
        hud.Holding(layer);
        layer.SiblingIndex = 0;

        var runner = level.player.Require<Animator>();
        var halo = level.player.GetInChildren<PopEffect>()!;
        var burst = PowerBurst.Build(root);
        var flash = FlashLook.Build(runner, Bonuses.Flash.Color);
        var flashGlow = Glow(Bonuses.Flash);
        // Flash has two glows: the one from Add pulses at the pickup, while this one stays for as
        // long as the FlashMode is enabled.
        flash.onEnable.Wire(flashGlow.Show);
        flash.onDisable.Wire(flashGlow.Hide);

        Announced(Bonuses.Shield, new ActivateShield(), "Shield for {0} seconds", "shield");
        Announced(Bonuses.Flash, new ActivateFlash(), "Flash for {0} seconds", "flash");
        Announced(Bonuses.Floors, new LevelsAdd(), "Floors +{0}", "extraFloors");
        Announced(Bonuses.Banana, new DisableChaserBonus { appliedForces = Slip() }, "The guard slips!", "slip");
        Announced(Bonuses.Heart, new AddLivePotery(), "Extra life", "extraLife");
        Announced(Bonuses.Mine, new DieBonus { shake = true, shakeAmount = MineShake }, "A mine!", "mine");
        Announced(Bonuses.Poison, new Poision { shake = true }, "Poison! Leave the green flasks alone.", "poison");
        Announced(Bonuses.Hourglass, new PauseCubes(), "The blocks stand still", "freeze", lasts: true);
        Announced(Bonuses.Challenge, new GetChallenge(), "New challenge", "surprise");
        Announced(Bonuses.Surprise, new RandomBonus(), "Surprise", "surprise");
        Counted(Bonuses.Hammer, new DestroyPieceHandler { mask = LayerMask.Of(PhysicsLayers.FallingCube) }, "takeAim");
        Counted(Bonuses.Umbrella, new FallingPauseHandler(), "clearSkies");
        Counted(Bonuses.Freeze, new TimeFreezeHandler(), "freeze");
        return handlers;

        void Announced(BonusDefinition bonus, BonusHandler handler, string line, string sound, bool lasts = false)
        {
            Add(bonus, handler, sound, lasts);
            handler.onApplied.Wire(() => toast.Show(bonus, line));
            // The chest is looked up when the event fires, so the sparks start where the runner is
            // by then.
            handler.onApplied.Wire(() => burst.Play(bonus, runner.GetBone(HumanBone.Chest).Position));
        }

        void Counted(BonusDefinition bonus, BonusHandler handler, string sound)
        {
            Add(bonus, handler, sound, lasts: true);
            handler.onApplied.Wire(() => dial.Dress(bonus));
        }

        void Add(BonusDefinition bonus, BonusHandler handler, string sound, bool lasts)
        {
            // Comes first, because the handler needs its object before the sound can be added to
            // it below.
            handlers[bonus] = new SceneObject(bonus.Name, root.Transform).Add(handler);
            var glow = Glow(bonus);
            // A lasting bonus keeps its glow until onEnded hides it; the others, such as the mine,
            // only pulse.
            handler.onApplied.Wire(lasts ? glow.Show : glow.Pulse);
            handler.onApplied.Wire(halo.pop);
            handler.onApplied.Wire(handler.Object.Add(new PowerSound { Sound = sound }).Play);
            handler.onEnded.Wire(glow.Hide);
        }

        EdgeGlow Glow(BonusDefinition bonus) => EdgeGlow.Build(layer, bonus.Color);
    }

    /// <summary>His feet shoot forwards and up, and his shoulders go back.</summary>
    private static DisableChaserBonus.Force[] Slip() =>
    [
        Push(HumanBone.Hips, new(0, 420, 0)),
        Push(HumanBone.Chest, new(0, 120, -260)),
        Push(Limb.LeftFoot.Lower, new(0, 300, 520)),
        Push(Limb.RightFoot.Lower, new(0, 300, 420)),
    ];

    /// <summary>
    /// The force names its bone by its place in Ragdoll.Bones, so Hips gives 0 and Chest 1. A bone
    /// missing from that list, such as Spine, would give -1.
    /// </summary>
    private static DisableChaserBonus.Force Push(HumanBone bone, Vector3 force) => new(Array.IndexOf(Ragdoll.Bones, bone), force);
}
