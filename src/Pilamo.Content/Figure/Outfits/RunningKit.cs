/*
 * Paints the running outfit as a function of place on the body, with no texture of its own. At
 * picks a painter by body part, and each painter starts from a base colour and lays further
 * colours over it with With, so a later layer covers an earlier one. The heights and widths are
 * body positions, so they must move along with the figure's proportions.
 */
using static Pilamo.Content.Brush;

namespace Pilamo.Content;

/// <summary>What the runner wears at first: white above and ink below, so that one half stands out whatever is behind him.</summary>
public static class RunningKit
{
    private static readonly Color Shirt = Color.Hex(0xFFFFFF);
    private static readonly Color Trousers = Color.Hex(0x25386A);
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color Accent = Theme.Accent;

    public static Complexion Complexion { get; } = new(Skin: Color.Hex(0xE9AC80), Hair: Color.Hex(0x40271F));

    /// <summary>
    /// Parts without a case of their own fall through to the complexion, so a new body part shows
    /// up unclothed until it is listed here.
    /// </summary>
    public static Color At(BodyPoint point) => point.Part switch
    {
        BodyPart.Trunk => Top(point.Position),
        BodyPart.Arm => Arm(point),
        BodyPart.Leg => Leg(point),
        BodyPart.Shoe => Trainer(point.Position),
        BodyPart.Cap or BodyPart.Peak => Accent,
        _ => Complexion.At(point),
    };

    private static Color Top(Vector3 at)
    {
        // Lowering Y by 0.3 of the distance from the centre line bends level bands into a V: the
        // value 1.19 lies at Y 1.19 in the middle and at 1.22 where X is 0.1 or -0.1.
        var chevron = at.Y - Math.Abs(at.X) * 0.3f;
        return Shirt
            .With(Accent, Band(chevron, 1.19f, 0.06f))
            .With(Ink, Band(chevron, 1.137f, 0.014f))
            .With(Accent, Above(at.Y + at.Z * 0.2f, 1.424f));
    }

    /// <summary>
    /// Starts from skin. White begins 0.026 above the sleeve's end, which leaves that much of the
    /// accent showing as a hem.
    /// </summary>
    private static Color Arm(BodyPoint point) => Complexion.At(point)
        .With(Accent, Above(point.Position.Y, BodyPoint.ShortSleeveEnd))
        .With(Shirt, Above(point.Position.Y, BodyPoint.ShortSleeveEnd + 0.026f))
        .With(Ink, Band(point.Position.Y, 0.86f, 0.04f));

    private static Color Leg(BodyPoint point)
    {
        // Only the outward side gets the stripe; without the test it would run down the inside of
        // the leg as well.
        var cloth = point.FacesOutwards ? Trousers.With(Shirt, Band(point.Position.Z, 0, 0.028f)) : Trousers;
        // White covers the ink below 0.148, so ink remains as a strip from there up to 0.185.
        return cloth.With(Ink, Below(point.Position.Y, 0.185f)).With(Shirt, Below(point.Position.Y, 0.148f));
    }

    private static Color Trainer(Vector3 at)
    {
        // Repeat starts again every 0.024 along Z, which turns one band into a row of laces; the
        // other two bands limit the rows in width and length.
        var laces = Both(Band(Math.Abs(at.X), 0.09f, 0.046f), Both(Band(at.Z, 0.085f, 0.075f), Band(Scalar.Repeat(at.Z, 0.024f), 0.012f, 0.01f)));
        // Order matters at the bottom: the white sole covers the upper, and the ink below 0.006
        // must come last or the white would hide it.
        return Accent
            .With(Shirt, laces)
            .With(Ink, Below(at.Z + at.Y * 0.25f, -0.025f))
            .With(Shirt, Below(at.Y + at.Z * 0.05f, 0.038f))
            .With(Ink, Below(at.Y, 0.006f));
    }
}
