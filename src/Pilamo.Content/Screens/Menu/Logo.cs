/*
 * Builds the logo as one group: a dark plate, a masked slot for the motto, and a block for each
 * entry of Blocks, whose widths set both the blocks' places and the logo's size.
 * LogoAnimationManager is given the plate and the motto to animate, while each block carries its
 * own LogoAnimation.
 */
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The game's name on six blocks, which drop onto a plate like pieces onto the tower.</summary>
internal static class Logo
{
    private const float BlockHeight = 112;
    private const float Gap = 4;
    private const float Rim = 12;
    private const float MottoHeight = 44;

    /// <summary>The first block waits for the loader's curtain to lift.</summary>
    private const int FirstTurn = 4;

    private static readonly Color Blue = Color.Hex(0x5B7FDB);
    private static readonly Color Amber = Color.Hex(0xFFB52E);

    /// <summary>
    /// Static fields are set in the order written, so Blue and Amber must stay above this table,
    /// and Width below it, as it is computed from the table.
    /// </summary>
    private static readonly (string Letter, float Width, Color Paint)[] Blocks =
        [("P", 84, Theme.Accent), ("i", 52, Amber), ("l", 52, Theme.Good), ("a", 80, Blue), ("m", 112, Theme.Accent), ("o", 80, Amber)];

    /// <summary>
    /// LeftOf(6) is 12 + 460 of blocks + 6 gaps of 4 = 496. The gap after the last block gives way
    /// to a rim, which makes 504.
    /// </summary>
    private static readonly float Width = LeftOf(Blocks.Length) - Gap + Rim;

    public static RectTransform Build()
    {
        var plate = Panel(Theme.Ink).Named("Plate").Fill().With(it => it.CornerRadius = Theme.CardRadius);
        var motto = Heading("Run the rising tower").Sized(26).Colored(Theme.Paper).Size(Width - 2 * Rim, MottoHeight).At(Alignment.Center, 0, 0);
        var slot = Group("Motto", motto).Size(Width - 2 * Rim, MottoHeight).At(Alignment.Bottom, 0, Rim / 2);
        // Cuts the motto off at the slot's width of 480: shifted by the animation's offset, 504 to
        // the left, it lies wholly outside.
        slot.Object.Add(new Mask());

        var logo = Group("Logo", [plate, slot, .. Enumerable.Range(0, Blocks.Length).Select(Block)]).Size(Width, BlockHeight + MottoHeight + 2 * Rim);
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
        logo.Object.Add(QualityLevels.MenuMotion());
        return logo;
    }

    private static float LeftOf(int index) => Rim + Blocks.Take(index).Sum(block => block.Width + Gap);

    private static Image Block(int index)
    {
        var (letter, width, paint) = Blocks[index];
        var face = Title(letter).Untranslated().Sized(100).OverScene().At(Alignment.Center, -1, 2);
        var block = Panel(paint, face).Named($"Block {letter}").Size(width, BlockHeight).At(Alignment.TopLeft, LeftOf(index), Rim);
        block.Shadow = new Shadow(Theme.Shaded(paint), new Vector2(0, -6));
        // Offsets run 4, 6, 8 and so on, up to 14 for the last block, so the letters take their
        // turns from left to right.
        block.Object.Add(new LogoAnimation { offset = FirstTurn + 2 * index, smooth = 0.09f });
        return block;
    }
}
