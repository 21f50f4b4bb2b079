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

    /// <summary>A few whole outfits from the wardrobe, one item a tab, each bought with coins.</summary>
    public static TutorialClothSwitcher.WearedSet[] Sets { get; } =
    [
        Outfit(112, 121, 131, 143),
        Outfit(114, 123, 132, 141),
        Outfit(113, 124, 134, 142),
        Outfit(111, 122, 133, 144),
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

    private static TutorialClothSwitcher.WearedSet Outfit(params int[] items) => new() { duration = SecondsEach, cloths = [Wardrobe.BodyId, .. items] };
}
