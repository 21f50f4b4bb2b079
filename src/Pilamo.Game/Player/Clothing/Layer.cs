using System.Globalization;

namespace Pilamo.Wearable2;

/// <summary>What putting an item on does to the other worn items of its layer.</summary>
public enum LayerMode
{
    /// <summary>A new item replaces every worn item of its layer.</summary>
    Overwrite = 0,

    /// <summary>Items of the layer accumulate.</summary>
    Add = 1,
}

/// <summary>One region of the character texture that items paint, named by its colour in the character's mask.</summary>
public sealed class Layer : IShared
{
    public string name = "";
    public Color maskColor;
    public Color detailMaskColor;

    /// <summary>Width of the blend at the region's edge in the layer pass.</summary>
    public float colorCorelationWitdth = 0.1f;

    /// <summary>Colour distance up to which a mask pixel belongs to the region; halved in the detail pass.</summary>
    public float maxCorelation = 0.1f;

    public LayerMode mode = LayerMode.Overwrite;

    public override string ToString() =>
        $"{name} ( {Rounded(maskColor.R)} | {Rounded(detailMaskColor.R)} )";

    private static string Rounded(float channel) => Math.Round(channel, 3, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}

/// <summary>Flags of an item that gate other items' physics parts.</summary>
[Flags]
public enum Category
{
    All = 0,
    SmallHair = 1,
    BigHair = 2,
    Cap = 4,
    Helmet = 8,
}

/// <summary>A picture stamped over an item's layer. Coordinates are normalised; a negative scale mirrors.</summary>
public sealed class AdditionalStamp : IShared
{
    /// <summary>No picture, no stamp pass. A mirrored stamp needs a picture that repeats.</summary>
    public Texture? texture;

    /// <summary>The part of the picture used.</summary>
    public Rect clip = new(0, 0, 1, 1);

    /// <summary>Where the clip's lower left corner lands on the character texture.</summary>
    public Vector2 offset;

    /// <summary>Size factor from picture to character texture.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>How opaque a pixel of the picture must be to be stamped: 1 takes every pixel, 0 none.</summary>
    public float corelation = 0.5f;

    /// <summary>Degrees about the stamp's centre.</summary>
    public float rotation;
}

/// <summary>One bone of the reference skeleton. <see cref="pathName"/> is the path below the root, as <see cref="Transform.Find"/> takes it.</summary>
public sealed class StructureItem : IShared
{
    public string name = "";
    public string pathName = "";

    public override string ToString() => name is "" ? "SELECT NAME" : name;
}

/// <summary>One object that an item hangs on a bone.</summary>
public sealed class SpawnablePart : IShared
{
    public StructureItem parentId = new();
    public Part? prefab;

    /// <summary><see cref="Category.All"/>: always spawned; otherwise only when a drawn item has one of these bits.</summary>
    public Category onlyWithCategory;

    /// <summary>Once this part is spawned, the item's later parts are not.</summary>
    public bool skipNextPartsIfSpawned;
}
