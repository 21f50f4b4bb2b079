using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>
/// While the first run's intro waits for the first stroke, the runner tries on what the wardrobe sells; once he runs he
/// wears his own clothes again. Nothing of it is saved.
/// </summary>
public sealed class IntroOutfits : Component
{
    private const float SecondsEach = 1.2f;

    public TutorialManager Tutorial = null!;
    public TutorialClothSwitcher Switcher = null!;

    private bool showing;

    private const int Outfits = 4;

    /// <summary>A few whole outfits from the wardrobe, one item a tab, each sold for coins: the n-th outfit takes each tab's n-th.</summary>
    public static TutorialClothSwitcher.WearedSet[] Sets { get; } =
    [
        .. Enumerable.Range(0, Outfits).Select(outfit => new TutorialClothSwitcher.WearedSet
        {
            duration = SecondsEach,
            cloths = [Wardrobe.BodyId, .. Wardrobe.Tabs.Select((_, tab) => ForCoins(tab)).Select(items => items[outfit % items.Length].Id)],
        }),
    ];

    /// <summary>The intro has begun by the first frame, or it never will in this run.</summary>
    protected override void OnUpdate()
    {
        if (!showing && Tutorial.intro.introActive)
        {
            showing = true;
            Switcher.Switch();
        }
        else if (!Tutorial.intro.introActive)
        {
            if (showing) Undress();
            Enabled = false;
        }
    }

    private void Undress()
    {
        Switcher.CancelCalls();
        Switcher.Require<WearableComponent>().LoadCloths();
    }

    private static Wardrobe.Garment[] ForCoins(int tab) =>
        [.. Wardrobe.All.Where(garment => garment.Tab == tab && garment.Price > 0 && !garment.InPartnerShop)];
}
