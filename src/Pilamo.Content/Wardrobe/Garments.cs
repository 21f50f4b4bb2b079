/*
 * Works out the colour of one spot of the body at a time, from its part and position alone, so the
 * same point gives the same colour and nothing is kept between calls. The public methods pick
 * colours and patterns, and the shared painters at the end lay them out as headwear, sleeves,
 * trunk, legs or shoes. Each With paints over what came before it, so the order of a chain is the
 * order of its layers. The collar and sole heights lie close to those in ClothingMask.At, which
 * divides the texture into regions, so they need to move together.
 */
using static Pilamo.Content.Brush;

namespace Pilamo.Content;

/// <summary>How each item of the wardrobe paints its part of the body. Spots outside its layer are never shown.</summary>
internal static class Garments
{
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color White = Color.Hex(0xFFFFFF);
    private static readonly Color Accent = Theme.Accent;
    private static readonly Color Partner = Color.Hex(0x6A3FC8);
    private static readonly Complexion Skin = RunningKit.Complexion;

    /// <summary>
    /// Quiff, RunningShirt, TrackTrousers and Trainers all return the running kit's one picture;
    /// only the layer each is worn on tells them apart.
    /// </summary>
    public static Color Body(BodyPoint point) => Skin.At(point);

    // Head: the short hair under everything, and what sits on it.
    public static Color Quiff(BodyPoint point) => RunningKit.At(point);

    public static Color BuzzCut(BodyPoint point) => point.Part == BodyPart.Hair ? Color.Lerp(Skin.Hair, Skin.Skin, 0.35f) : Skin.At(point);

    public static Color Cap(BodyPoint point) => Headwear(point, Theme.Good, Ink);

    /// <summary>
    /// The dark rim comes last, so it cuts off the stripe below 1.628. Only the cap is painted: the
    /// peak falls through to the bare complexion.
    /// </summary>
    public static Color Helmet(BodyPoint point) => point.Part switch
    {
        BodyPart.Cap => Color.Hex(0xF4F6FB).With(Accent, Band(point.Position.X, 0, 0.05f)).With(Ink, Below(point.Position.Y, 1.628f)),
        _ => Skin.At(point),
    };

    /// <summary>
    /// Brightness rises with height, from 0.85 at 1.5 and below to 1.15 at 1.75 and above; at 1.625
    /// the colour is unchanged.
    /// </summary>
    public static Color Ponytail(BodyPoint point) => point.Part == BodyPart.Hair ? Color.Hex(0xC9822E) * (0.85f + 0.3f * Scalar.Clamp01((point.Position.Y - 1.5f) / 0.25f)) : Skin.At(point);

    public static Color PartnerCap(BodyPoint point) => Headwear(point, Partner, White);

    // Tops: the trunk and both arms, skin where the sleeves end.
    public static Color RunningShirt(BodyPoint point) => RunningKit.At(point);

    public static Color StarTee(BodyPoint point) => Tee(point, Theme.Good, Ink, longSleeves: false);

    public static Color BoltTee(BodyPoint point) => Tee(point, Ink, Theme.Coin, longSleeves: false);

    public static Color StripedTop(BodyPoint point)
    {
        // Repeat folds the height into 0 to 0.06, so one band recurs all the way up: 1.03 and 1.09
        // both fold to 0.01.
        var stripes = Color.Hex(0xFFFFFF).With(Color.Hex(0x3A86FF), Band(Scalar.Repeat(point.Position.Y, 0.06f), 0.03f, 0.03f));
        return point.Part == BodyPart.Arm ? Sleeve(point, stripes, Color.Hex(0x3A86FF), longSleeves: true) : Collared(point.Position, stripes, Color.Hex(0x3A86FF));
    }

    public static Color HiVis(BodyPoint point)
    {
        var vest = Color.Hex(0xFFD23F).With(Color.Hex(0xDADDE5), Band(point.Position.Y, 1.12f, 0.035f)).With(Color.Hex(0xDADDE5), Band(point.Position.Y, 0.98f, 0.035f));
        // Grey serves as both cloth and trim of the sleeves, so no cuff shows there.
        var grey = Color.Hex(0x55607A);
        return point.Part == BodyPart.Arm ? Sleeve(point, grey, grey, longSleeves: true) : Collared(point.Position, vest, grey);
    }

    public static Color PartnerJersey(BodyPoint point)
    {
        var jersey = Partner.With(White, Band(point.Position.X, 0, 0.04f));
        return point.Part == BodyPart.Arm ? Sleeve(point, Partner.With(White, Band(point.Position.Y, 1.25f, 0.03f)), White, longSleeves: false) : Collared(point.Position, jersey, White);
    }

    // Trousers: both legs, skin below shorts.
    public static Color TrackTrousers(BodyPoint point) => RunningKit.At(point);

    public static Color Shorts(BodyPoint point) => Legs(point, Accent, White, isShort: true);

    public static Color Jeans(BodyPoint point)
    {
        // The seam is a band around Z 0, which the inside of the leg crosses too, hence the
        // FacesOutwards test below.
        var denim = Color.Hex(0x3C5A8C).With(Color.Hex(0xD99A3A), Band(point.Position.Z, 0, 0.004f));
        return Legs(point, point.FacesOutwards ? denim : Color.Hex(0x3C5A8C), Color.Hex(0x2C4470), isShort: false);
    }

    public static Color Leggings(BodyPoint point) =>
        Legs(point, Color.Hex(0x8E5CF7).With(Color.Hex(0xFF5C8A), Band(Scalar.Repeat(point.Position.Y, 0.08f), 0.04f, 0.025f)), Ink, isShort: false);

    public static Color Cargo(BodyPoint point)
    {
        var cloth = Color.Hex(0x6B7A45);
        // The pocket lies where the height band and the Z band overlap, on the outer side only.
        var pocket = point.FacesOutwards ? cloth.With(Color.Hex(0x55633A), Both(Band(point.Position.Y, 0.6f, 0.12f), Band(point.Position.Z, 0, 0.1f))) : cloth;
        return Legs(point, pocket, Color.Hex(0x4A5530), isShort: false);
    }

    public static Color PartnerShorts(BodyPoint point) => Legs(point, point.FacesOutwards ? Partner.With(White, Band(point.Position.Z, 0, 0.03f)) : Partner, White, isShort: true);

    // Shoes.
    public static Color Trainers(BodyPoint point) => RunningKit.At(point);

    public static Color CourtShoes(BodyPoint point) => Shoe(point.Position, Theme.Bad, White, White);

    public static Color Boots(BodyPoint point) => Shoe(point.Position, Color.Hex(0x7A4A2A), Color.Hex(0xE8C99A), Color.Hex(0x2B1D14));

    public static Color NeonRunners(BodyPoint point) => Shoe(point.Position, Color.Hex(0xB8F23A), Color.Hex(0xFF5C8A), Ink);

    public static Color SlipOns(BodyPoint point)
    {
        var at = point.Position;
        // The parity of two cell numbers gives the checks: Z 0.04, Y 0.05, X 0.02 gives 1 + 2 = 3,
        // odd, so white. Floor keeps the cells even across zero, where a bare cast would merge the
        // two beside it.
        var check = (int)MathF.Floor(at.Z / 0.03f) + (int)MathF.Floor((at.Y + at.X) / 0.03f);
        return (check % 2 == 0 ? Ink : White).With(White, Below(at.Y, 0.038f)).With(Ink, Below(at.Y, 0.006f));
    }

    public static Color PartnerSpikes(BodyPoint point) => Shoe(point.Position, Partner, White, White);

    /// <summary>
    /// The oval ignores Z, so front and back are treated alike.
    /// </summary>
    private static Color Headwear(BodyPoint point, Color crown, Color trim) => point.Part switch
    {
        BodyPart.Cap => crown.With(trim, Band(point.Position.Y, 1.655f, 0.012f)).With(trim, Oval(point.Position.X, point.Position.Y - 1.735f, 0.012f, 0.012f)),
        BodyPart.Peak => trim,
        _ => Skin.At(point),
    };

    private static Color Tee(BodyPoint point, Color cloth, Color trim, bool longSleeves) =>
        point.Part == BodyPart.Arm ? Sleeve(point, cloth, trim, longSleeves) : Collared(point.Position, cloth, trim);

    /// <summary>
    /// The collar's edge slants with Z as the mask's does, but starts at 1.424 against 1.43, so the
    /// trim already covers the spots where the mask changes colour.
    /// </summary>
    private static Color Collared(Vector3 at, Color cloth, Color trim) => cloth.With(trim, Above(at.Y + at.Z * 0.2f, 1.424f)).With(trim, Below(at.Y, 0.9f));

    private static Color Sleeve(BodyPoint point, Color cloth, Color trim, bool longSleeves)
    {
        var end = longSleeves ? BodyPoint.LongSleeveEnd : BodyPoint.ShortSleeveEnd;
        // Built upwards from skin: the cloth hides all the trim but a cuff 0.026 high above the
        // sleeve's end.
        return Skin.At(point).With(trim, Above(point.Position.Y, end)).With(cloth, Above(point.Position.Y, end + 0.026f));
    }

    private static Color Legs(BodyPoint point, Color cloth, Color hem, bool isShort)
    {
        var y = point.Position.Y;
        // Shorts build up from bare skin, leaving a hem 0.03 high under the cloth.
        if (isShort) return Skin.At(point).With(hem, Above(y, BodyPoint.ShortsEnd)).With(cloth, Above(y, BodyPoint.ShortsEnd + 0.03f));
        // Long legs work downwards instead: the skin covers the hem below 0.148, which leaves it
        // from there to 0.185.
        return cloth.With(hem, Below(y, 0.185f)).With(Skin.Skin, Below(y, 0.148f));
    }

    private static Color Shoe(Vector3 at, Color upper, Color detail, Color sole)
    {
        // Abs lets one pattern serve both feet, and Repeat cuts the patch into laces 0.024 apart
        // along Z.
        var laces = Both(Band(Math.Abs(at.X), 0.09f, 0.046f), Both(Band(at.Z, 0.085f, 0.075f), Band(Scalar.Repeat(at.Z, 0.024f), 0.012f, 0.01f)));
        // The sole follows the laces and the heel so that it covers their lower ends, and the ink
        // under 0.006 covers the sole in turn.
        return upper
            .With(detail, laces)
            .With(detail, Below(at.Z + at.Y * 0.25f, -0.025f))
            .With(sole, Below(at.Y + at.Z * 0.05f, 0.038f))
            .With(Ink, Below(at.Y, 0.006f));
    }
}
