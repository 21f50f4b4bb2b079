/*
 * Turns a spot on the resting body into a colour from its part and position alone, holding no
 * changing state, so threads may ask in any order. At chooses by part and hands the front of the
 * head to Face, which lays shapes over the skin, later ones covering earlier ones. Heights and
 * offsets are absolute, so they must move with the modelled head.
 */
using static Pilamo.Content.Brush;

namespace Pilamo.Content;

/// <summary>Paints a figure with nothing on: skin, hair and a face.</summary>
public sealed record Complexion(Color Skin, Color Hair)
{
    private const float EyeHeight = 1.586f;
    private const float EyeOffset = 0.043f;
    private const float FineEdge = 0.002f;

    private static readonly Color Pupil = Color.Hex(0x1D1A2B);
    private static readonly Color Flush = new(0.86f, 0.68f, 0.64f);

    /// <summary>How far the brows rise outwards; more is sterner.</summary>
    public float Frown { get; init; } = 0.1f;

    /// <summary>How far the corners of the mouth rise; less than 0 turns them down.</summary>
    public float Smile { get; init; } = 9;

    public bool HasMoustache { get; init; }

    public Color At(BodyPoint point)
    {
        // Dropping the sign of x mirrors the paint, so one eye, cheek and brow serve both sides.
        var (x, y, z) = (Math.Abs(point.Position.X), point.Position.Y, point.Position.Z);
        // Face gets no z, so the z test keeps features off the back of the head. On the hand,
        // lines repeat every 0.022 in z and the wider band keeps three: at -0.018, 0.004 and
        // 0.026.
        return point.Part switch
        {
            BodyPart.Hair => Color.Lerp(Hair, Hair * new Color(1.55f, 1.45f, 1.3f), (y - 1.62f) / 0.14f),
            BodyPart.Face when z > 0.04f && y < 1.65f => Face(x, y),
            BodyPart.Ear when point.FacesOutwards => Skin.With(Skin * Flush, Oval(z + 0.001f, y - 1.568f, 0.008f, 0.014f), 0.008f),
            BodyPart.Neck => Skin.With(Skin * Flush, Above(y + z * 0.5f, 1.49f), 0.04f),
            BodyPart.Arm when y < 0.73f => Skin.With(Skin * Flush, Both(Band(Scalar.Repeat(z + 0.007f, 0.022f), 0.011f, 0.003f), Band(z, 0.004f, 0.06f))),
            _ => Skin,
        };
    }

    private Color Face(float x, float y)
    {
        var (eyeX, eyeY) = (x - EyeOffset, y - EyeHeight);
        // Zero along the brow's bent midline: with Frown 0.4, at eyeX 0.02 it lies 0.008 - 0.0028
        // = 0.0052 above 1.617.
        var brow = y - 1.617f - eyeX * Frown + eyeX * eyeX * 7;
        // The second pupil layer takes the absolute distance to an oval, which leaves only its
        // outline, and keeps the part above the eye's middle as a lid line.
        var face = Skin
            .With(Color.Lerp(Skin, Skin * Flush, 0.3f), Oval(x - 0.062f, y - 1.548f, 0.02f, 0.014f), 0.025f)
            .With(Color.White, Oval(eyeX - 0.002f, eyeY, 0.017f, 0.014f), FineEdge)
            .With(Pupil, Oval(eyeX + 0.001f, eyeY, 0.0105f, 0.0135f), FineEdge)
            .With(Pupil, Both(Math.Abs(Oval(eyeX - 0.002f, eyeY, 0.018f, 0.014f)) - 0.0016f, Above(eyeY, 0.002f)), FineEdge)
            .With(Color.White, Oval(eyeX - 0.002f, eyeY - 0.005f, 0.003f, 0.003f), FineEdge)
            .With(Hair, Oval(eyeX - 0.002f, brow, 0.024f, 0.0052f), FineEdge)
            .With(Skin * Flush * Flush * Flush, Oval(x, y - 1.508f - x * x * Smile, 0.029f, 0.003f), FineEdge);
        return HasMoustache ? face.With(Hair, Oval(x, y - 1.526f + x * x * 9, 0.042f, 0.011f), FineEdge) : face;
    }
}
