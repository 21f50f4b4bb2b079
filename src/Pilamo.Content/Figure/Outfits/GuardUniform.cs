/*
 * Colours a guard by body part and rest position, as a function that a figure's painter can call
 * for each spot. At paints the clothes itself, through ShirtFront, Belted and Sleeve, and leaves
 * face, neck, hair and thumbs to Complexion. In each chain the later paint covers the earlier, so
 * the order of the calls matters.
 */
using static Pilamo.Content.Brush;

namespace Pilamo.Content;

/// <summary>A blue shirt with a tie and a badge, a belt, boots and a cap.</summary>
public static class GuardUniform
{
    private static readonly Color Shirt = Color.Hex(0x3D6FC4);
    private static readonly Color Serge = Color.Hex(0x232C4A);
    private static readonly Color Leather = Color.Hex(0x17161D);
    private static readonly Color Brass = Theme.Coin;
    private static readonly Complexion Complexion = new(Skin: Color.Hex(0xF0B99A), Hair: Color.Hex(0x4A4348)) { Frown = 0.4f, Smile = -7, HasMoustache = true };

    public static Color At(BodyPoint point)
    {
        // Here x keeps its sign, unlike in Complexion, so that the badge can sit on one side only.
        var (x, y, z) = (point.Position.X, point.Position.Y, point.Position.Z);
        // Boot leather goes on after the brass seam and so hides it below 0.2. Soles borrow the
        // hair colour and change with it.
        return point.Part switch
        {
            BodyPart.Trunk => Belted(z > 0 ? ShirtFront(x, y) : Shirt, point.Position).With(Serge, Above(y, 1.412f)),
            BodyPart.Arm => Sleeve(point),
            BodyPart.Leg => (point.FacesOutwards ? Serge.With(Brass, Band(z, 0, 0.012f)) : Serge).With(Leather, Below(y, 0.2f)),
            BodyPart.Shoe => Leather.With(Complexion.Hair, Below(y, 0.022f)),
            BodyPart.Cap => Serge.With(Brass, Band(y, 1.655f, 0.012f)).With(Brass, Both(Oval(x, y - 1.694f, 0.02f, 0.021f), Above(z, 0))),
            BodyPart.Peak => Leather,
            _ => Complexion.At(point),
        };
    }

    /// <summary>
    /// The tie widens downwards, from 0.026 at height 1.4 to 0.044 at 1.2, and the slanted limit
    /// cuts it to a point at 1.1.
    /// </summary>
    private static Color ShirtFront(float x, float y) => Shirt
        .With(Serge, Both(Band(x, 0, 0.026f + (1.4f - y) * 0.09f), Above(y - Math.Abs(x), 1.1f)))
        .With(Serge, Both(Band(Math.Abs(x), 0.092f, 0.07f), Band(y, 1.262f, 0.016f)))
        .With(Brass, Oval(x + 0.092f, y - 1.31f, 0.021f, 0.026f));

    private static Color Belted(Color cloth, Vector3 at) => cloth
        .With(Leather, Below(at.Y, 0.995f))
        .With(Brass, Both(Both(Band(at.X, 0, 0.05f), Band(at.Y, 0.972f, 0.036f)), Above(at.Z, 0)));

    /// <summary>
    /// Starting from the complexion keeps the hand bare below the sleeve's end. The shirt begins
    /// 0.04 higher than the serge, which leaves a cuff from 0.845 to 0.885.
    /// </summary>
    private static Color Sleeve(BodyPoint point)
    {
        var y = point.Position.Y;
        return Complexion.At(point)
            .With(Serge, Above(y, BodyPoint.LongSleeveEnd))
            .With(Shirt, Above(y, BodyPoint.LongSleeveEnd + 0.04f))
            .With(Brass, Band(y, 1.25f, 0.04f));
    }
}
