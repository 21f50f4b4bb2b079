namespace Pilamo.Content;

/// <summary>Where each surface of a figure lies in its one texture. A side is -1 for left and 1 for right.</summary>
public static class FigureAtlas
{
    /// <summary>Upright and unmirrored, with the chest a quarter of the way round and the back at three quarters.</summary>
    public static Island Trunk => new(BodyPart.Trunk, 0, 11, 8, 5);

    public static Island Face => new(BodyPart.Face, 8, 11, 8, 5);

    public static Island Neck => new(BodyPart.Neck, 14, 10, 2, 1);

    public static Island Nose => new(BodyPart.Nose, 14, 7, 1, 1);

    public static Island Hair => new(BodyPart.Hair, 8, 2, 5, 2);

    public static Island Cap => new(BodyPart.Cap, 8, 0, 5, 2);

    public static Island Peak => new(BodyPart.Peak, 13, 0, 1, 2);

    /// <summary>Free for things that are worn on a bone and share the figure's material.</summary>
    public static Island Spare => new(BodyPart.Cap, 14, 0, 2, 2);

    public static Island Leg(int side) => new(BodyPart.Leg, side < 0 ? 0 : 4, 4, 4, 7);

    public static Island Shoe(int side) => new(BodyPart.Shoe, side < 0 ? 0 : 4, 0, 4, 4);

    public static Island Arm(int side) => new(BodyPart.Arm, side < 0 ? 8 : 11, 4, 3, 7);

    public static Island Ear(int side) => new(BodyPart.Ear, side < 0 ? 14 : 15, 9, 1, 1);

    public static Island Thumb(int side) => new(BodyPart.Thumb, side < 0 ? 14 : 15, 8, 1, 1);

    public static Island Lock(int index) => new(BodyPart.Hair, 13 + index % 3, 2 + index / 3, 1, 1);
}
