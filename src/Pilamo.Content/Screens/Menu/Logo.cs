using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The game's name on six blocks, which drop onto a plate like pieces onto the tower.</summary>
internal static class Logo
{
    private const string Name = "Pilamo";
    private const float BlockWidth = 80;
    private const float BlockHeight = 100;
    private const float Gap = 4;
    private const float Rim = 12;
    private const float MottoHeight = 44;
    private const float Width = 6 * (BlockWidth + Gap) - Gap + 2 * Rim;

    /// <summary>The first block waits for the loader's curtain to lift.</summary>
    private const int FirstTurn = 4;

    private static readonly Color Blue = Color.Hex(0x5B7FDB);
    private static readonly Color Amber = Color.Hex(0xFFB52E);
    private static readonly Color[] Paints = [Theme.Accent, Amber, Theme.Good, Blue, Theme.Accent, Amber];

    public static RectTransform Build()
    {
        var plate = Panel(Theme.Ink).Named("Plate").Fill().With(it => it.CornerRadius = Theme.CardRadius);
        var motto = Heading("Run the rising tower").Sized(26).Colored(Theme.Paper).Size(Width - 2 * Rim, MottoHeight).At(Alignment.Center, 0, 0);
        var slot = Group("Motto", motto).Size(Width - 2 * Rim, MottoHeight).At(Alignment.Bottom, 0, Rim / 2);
        slot.Object.Add(new Mask());

        var logo = Group("Logo", [plate, slot, .. Name.Select(Block)]).Size(Width, BlockHeight + MottoHeight + 2 * Rim);
        logo.Object.Add(new LogoAnimationManager
        {
            animator = logo.Object.Add(new ValAnimator()),
            initState = LogoAnimationManager.State.fadeIn,
            pilBackground = plate,
            pilColor = Theme.Ink,
            pilColorDelay = 0.1f,
            pilColorTime = 0.5f,
            runText = motto.Rect,
            animOffset = new Vector3(-Width, 0, 0),
            runAnimDelay = 0.6f,
            runAnimTime = 0.6f,
        });
        return logo;
    }

    private static Image Block(char letter, int index)
    {
        var face = Title($"{letter}").Untranslated().Sized(76).OverScene().At(Alignment.Center, -2, 2);
        var block = Panel(Paints[index], face).Named($"Block {letter}").Size(BlockWidth, BlockHeight).At(Alignment.TopLeft, Rim + index * (BlockWidth + Gap), Rim);
        block.Shadow = new Shadow(Theme.Shaded(Paints[index]), new Vector2(0, -6));
        block.Object.Add(new LogoAnimation { offset = FirstTurn + 2 * index, smooth = 0.09f });
        return block;
    }
}
