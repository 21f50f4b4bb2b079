using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>
/// While the first run's intro waits for the first stroke, the runner shows off what the wardrobe sells, one outfit after
/// another with a puff of sparkles, and ends in his own clothes; a stroke cuts the show short the same way. Nothing of it
/// is saved.
/// </summary>
public sealed class IntroOutfits : Component
{
    /// <summary>Game seconds: by then the intro's camera has come in close enough to see what he wears.</summary>
    private const float FirstChangeAfter = 1.5f;

    /// <summary>Long enough to look at an outfit; each change also repaints his clothes, which slow machines feel.</summary>
    private const float SecondsEach = 2.2f;

    private const int Outfits = 4;
    private const float ChestHeight = 1;
    private const int Sparkles = 28;
    private const int Puffs = 18;
    private const float WhooshStrength = 0.5f;

    private static readonly Color[] SparkleColors = [Theme.Coin, Theme.Accent, Theme.Good, Color.White];

    public TutorialManager Tutorial = null!;
    public TutorialClothSwitcher Switcher = null!;

    /// <summary>The change's puff, around his chest.</summary>
    public ParticleSystem Sparks = null!;
    public ParticleSystem Cloud = null!;

    private WearableComponent wearable = null!;
    private bool started;
    private bool showing;
    private int shownIndex;

    /// <summary>A few whole outfits from the wardrobe, one item a tab, each sold for coins: the n-th outfit takes each tab's n-th.</summary>
    public static TutorialClothSwitcher.WearedSet[] Sets { get; } =
    [
        .. Enumerable.Range(0, Outfits).Select(outfit => new TutorialClothSwitcher.WearedSet
        {
            duration = SecondsEach,
            cloths = [Wardrobe.BodyId, .. Wardrobe.Tabs.Select((_, tab) => ForCoins(tab)).Select(items => items[outfit % items.Length].Id)],
        }),
    ];

    /// <summary>The sparkles and the cloud of a change, on the runner.</summary>
    public static (ParticleSystem Sparks, ParticleSystem Cloud) BuildPuff(Transform runner)
    {
        var holder = new SceneObject("Outfit change", runner);
        holder.Transform.LocalPosition = new Vector3(0, ChestHeight, 0);
        var sparks = new SceneObject("Sparkles", holder.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.3f),
            Shape = new SphereEmitter { Radius = 0.45f, SurfaceOnly = true },
            Lifetime = new Spread(0.45f, 0.8f),
            StartSpeed = new Spread(1.5f, 3.5f),
            StartSize = new Spread(0.05f, 0.1f),
            Gravity = new Vector3(0, 1.5f, 0),
            Drag = 3,
            SizeOverLife = Curve.Smooth((0, 1), (0.7f, 0.8f), (1, 0)),
        });
        var cloud = new SceneObject("Cloud", holder.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(0.6f),
            Shape = new BoxEmitter { Size = new Vector3(0.5f, 1.4f, 0.5f), Angle = 180 },
            Lifetime = new Spread(0.35f, 0.6f),
            StartSpeed = new Spread(0.4f, 1.2f),
            StartSize = new Spread(0.4f, 0.7f),
            Gravity = new Vector3(0, 0.8f, 0),
            Drag = 3,
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1), (1, 1.1f)),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
        });
        return (sparks, cloud);
    }

    /// <summary>The intro has begun by the first frame, or it never will in this run.</summary>
    protected override void OnUpdate()
    {
        if (!Tutorial.intro.introActive)
        {
            CancelCalls(BeginShow);
            if (showing) CutShort();
            Enabled = false;
        }
        else if (!started)
        {
            started = true;
            wearable = Switcher.Require<WearableComponent>();
            CallLater(BeginShow, FirstChangeAfter);
        }
        else if (showing && Switcher.index != shownIndex)
        {
            Puff();
            shownIndex = Switcher.index;

            // The last set is his own: the show is over, and he stays in it.
            if (shownIndex == 0) EndShow();
        }
    }

    private void BeginShow()
    {
        Switcher.sets = [.. Switcher.sets, new TutorialClothSwitcher.WearedSet { duration = SecondsEach, cloths = [.. wearable.wearedIds] }];
        Switcher.index = shownIndex = 0;
        showing = true;
        Switcher.Switch();
    }

    private void EndShow()
    {
        Switcher.CancelCalls();
        showing = false;
        Enabled = false;
    }

    /// <summary>The first stroke: back into his own clothes as he sets off.</summary>
    private void CutShort()
    {
        Switcher.CancelCalls();
        wearable.LoadCloths();
        Puff();
        showing = false;
    }

    private void Puff()
    {
        foreach (var color in SparkleColors) Sparks.Emit(Sparkles / SparkleColors.Length, color);
        Cloud.Emit(Puffs);
        SoundEffectPlayer.Existing?.play("whoosh", WhooshStrength);
    }

    private static Wardrobe.Garment[] ForCoins(int tab) =>
        [.. Wardrobe.All.Where(garment => garment.Tab == tab && garment.Price > 0 && !garment.InPartnerShop)];
}
