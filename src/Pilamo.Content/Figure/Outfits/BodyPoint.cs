namespace Pilamo.Content;

/// <summary>The surfaces that a figure is made of.</summary>
public enum BodyPart
{
    Face,
    Nose,
    Ear,
    Neck,
    Hair,
    Cap,
    Peak,
    Trunk,
    Arm,
    Thumb,
    Leg,
    Shoe,
}

/// <summary>What clothes cover. Limbs come in two lengths, for short and long sleeves and trousers.</summary>
public enum BodyRegion
{
    Skin,
    Hair,
    Cap,
    Top,
    UpperSleeve,
    LowerSleeve,
    UpperTrousers,
    LowerTrousers,
    Shoes,
}

/// <summary>A spot on the athlete as he stands at rest, facing +z with his soles at height 0.</summary>
public readonly record struct BodyPoint(BodyPart Part, Vector3 Position, Vector3 Normal)
{
    public const float ShortSleeveEnd = 1.19f;
    public const float LongSleeveEnd = 0.845f;
    public const float ShortsEnd = 0.54f;

    public BodyRegion Region => Part switch
    {
        BodyPart.Hair => BodyRegion.Hair,
        BodyPart.Cap or BodyPart.Peak => BodyRegion.Cap,
        BodyPart.Trunk => BodyRegion.Top,
        BodyPart.Arm when Position.Y > ShortSleeveEnd => BodyRegion.UpperSleeve,
        BodyPart.Arm when Position.Y > LongSleeveEnd => BodyRegion.LowerSleeve,
        BodyPart.Leg => Position.Y > ShortsEnd ? BodyRegion.UpperTrousers : BodyRegion.LowerTrousers,
        BodyPart.Shoe => BodyRegion.Shoes,
        _ => BodyRegion.Skin,
    };

    /// <summary>Whether the surface here is on the outer side of the body, as an outer seam is.</summary>
    public bool FacesOutwards => Normal.X * Position.X > 0 && Math.Abs(Position.X) > 0.05f;
}
