using Orvane.Services;
using Pilamo.Wardrobe;
using Pilamo.Wearable2;
using Category = Pilamo.Wearable2.Category;
using StoreCategory = Pilamo.Store.Category;
using StoreProduct = Pilamo.Store.Product;

namespace Pilamo.Content;

/// <summary>
/// What the runner can wear: a base that paints the whole body, and one tab a layer of the character's texture, whose
/// first item is free. Item ids are store product ids and are saved, so they never change.
/// </summary>
public static class Wardrobe
{
    public const int BodyId = 100;
    public const string PartnerAchievement = "HALVERN_TEAMMATE";
    public const string SafetyAchievement = "SAFETY_FIRST";

    private const int ItemTextureSize = 512;
    private const int HeadCategory = 10;
    private const string HeadPath = "Hips/Spine/Chest/Neck/Head";

    /// <summary>Frames that a scene being built waits at most, for the pictures and again for the clothes.</summary>
    private const int LongestWaitForPainting = 90;

    /// <summary>Painting the wardrobe's pictures beside the game, once a process.</summary>
    private static Task? painting;

    /// <summary>The tabs, in their order on the screen.</summary>
    public static Tab[] Tabs { get; } =
    [
        new("Head", HeadCategory, Icons.Cap, MenuPose.Head, AnchorY: 0.7f, ClothingMask.Head, [BodyPart.Hair, BodyPart.Cap, BodyPart.Peak]),
        new("Top", HeadCategory + 1, Icons.Shirt, MenuPose.Top, AnchorY: 0.55f, ClothingMask.Top, [BodyPart.Trunk, BodyPart.Arm]),
        new("Trousers", HeadCategory + 2, Icons.Trousers, MenuPose.Legs, AnchorY: 0.45f, ClothingMask.Trousers, [BodyPart.Leg]),
        new("Shoes", HeadCategory + 3, Icons.Shoe, MenuPose.Shoes, AnchorY: 0.3f, ClothingMask.Shoes, [BodyPart.Shoe]),
    ];

    /// <summary>The partner's kit, one item a tab, given when every trick is bought.</summary>
    public static int[] PartnerKit { get; } = [115, 125, 135, 145];

    /// <summary>The partner's colour, of its kit and of the way to its shop.</summary>
    public static Color PartnerColor { get; } = Color.Hex(0x6A3FC8);

    public static Garment[] All { get; } =
    [
        new(110, "Quiff", 0, 0, Garments.Quiff) { Flags = Category.SmallHair, Parts = [WornPart.Quiff] },
        new(111, "Buzz cut", 0, 150, Garments.BuzzCut) { Flags = Category.SmallHair },
        new(112, "Cap", 0, 300, Garments.Cap) { Flags = Category.Cap, Parts = [WornPart.Cap] },
        new(113, "Helmet", 0, 600, Garments.Helmet) { Flags = Category.Helmet, Parts = [WornPart.Helmet] },
        new(114, "Ponytail", 0, 450, Garments.Ponytail) { Flags = Category.BigHair, Parts = [WornPart.Ponytail] },
        new(115, "Halvern cap", 0, 1500, Garments.PartnerCap) { Flags = Category.Cap, Parts = [WornPart.Cap], InPartnerShop = true },

        new(120, "Running shirt", 1, 0, Garments.RunningShirt),
        new(121, "Star tee", 1, 250, Garments.StarTee) { Print = new(Prints.Star, 0.25f, 0.62f, new(0.075f, 0.075f)) },
        new(122, "Bolt tee", 1, 350, Garments.BoltTee) { Print = new(Prints.Bolt, 0.25f, 0.58f, new(-0.07f, 0.09f)) },
        new(123, "Striped top", 1, 400, Garments.StripedTop),
        new(124, "Hi-vis top", 1, 500, Garments.HiVis),
        new(125, "Halvern jersey", 1, 1500, Garments.PartnerJersey) { Print = new(Prints.Badge, 0.75f, 0.62f, new(0.08f, 0.08f)), InPartnerShop = true },

        new(130, "Track trousers", 2, 0, Garments.TrackTrousers),
        new(131, "Shorts", 2, 200, Garments.Shorts),
        new(132, "Jeans", 2, 350, Garments.Jeans),
        new(133, "Leggings", 2, 300, Garments.Leggings),
        new(134, "Cargo trousers", 2, 450, Garments.Cargo),
        new(135, "Halvern shorts", 2, 1500, Garments.PartnerShorts) { InPartnerShop = true },

        new(140, "Trainers", 3, 0, Garments.Trainers),
        new(141, "Court shoes", 3, 250, Garments.CourtShoes),
        new(142, "Boots", 3, 400, Garments.Boots),
        new(143, "Neon runners", 3, 500, Garments.NeonRunners),
        new(144, "Slip-ons", 3, 300, Garments.SlipOns),
        new(145, "Halvern spikes", 3, 1500, Garments.PartnerSpikes) { InPartnerShop = true },
    ];

    /// <summary>The first item of each tab over the base.</summary>
    public static int[] DefaultIds { get; } = [BodyId, .. Tabs.Select((_, tab) => All.First(garment => garment.Tab == tab).Id)];

    /// <summary>Made once a process, when a figure is first dressed: painting every item takes a moment.</summary>
    public static StoreClothSetup Setup => field ??= Build();

    public static Material Processing => field ??= NewProcessing();

    /// <summary>The tabs go under <paramref name="parent"/> in the store; the base, which nobody buys, stays out of its lists.</summary>
    public static IEnumerable<StoreCategory> Categories(int parent) =>
    [
        .. Tabs.Select((tab, index) => new StoreCategory { id = tab.CategoryId, name = tab.Name, iconName = tab.Icon.Name, parent = parent, position = 10 + index }),
        new() { id = HeadCategory + Tabs.Length, name = "Skin", iconName = Icons.Person.Name, position = 10 + Tabs.Length },
    ];

    public static IEnumerable<StoreProduct> Products() =>
    [
        new() { id = BodyId, name = "Skin", iconName = Icons.Person.Name, parent = HeadCategory + Tabs.Length, position = 0, productType = StoreProduct.WearableType, stringParameters = "0" },
        .. All.Select((garment, index) => new StoreProduct
        {
            id = garment.Id,
            name = garment.Name,
            iconName = Tabs[garment.Tab].Icon.Name,
            parent = Tabs[garment.Tab].CategoryId,
            position = index,
            productType = StoreProduct.WearableType,
            stringParameters = $"{garment.Price}",
        }),
    ];

    public static IEnumerable<Sprite> TabIcons() => [.. Tabs.Select(tab => tab.Icon), Icons.Person];

    public static ClothAchievementSetup Achievements() => new()
    {
        achievementsToCheck =
        [
            Combination(PartnerAchievement, ("head", [115]), ("top", [125]), ("trousers", [135]), ("shoes", [145])),
            Combination(SafetyAchievement, ("head", [113]), ("top", [124])),
        ],
    };

    /// <summary>Puts the wardrobe on a figure whose bones hang under the root, drawing into the material.</summary>
    public static WearableComponent Dress(Transform root, Material material) => root.Object.Add(new WearableComponent
    {
        cloth = Setup,
        materialToOverwrite = material,
        processingMaterial = Processing,
        root = root,
    });

    /// <summary>What the figure shows until the first composition has been drawn.</summary>
    public static Texture Undressed => Setup.items[0].texture!;

    private static ClothAchievementChecker.ClothAch Combination(string key, params (string Name, int[] OneOf)[] groups) => new()
    {
        key = key,
        categoryContains = [.. groups.Select(group => new ClothAchievementChecker.ClothAch.Category { name = group.Name, oneOf = group.OneOf })],
    };

    private static Material NewProcessing()
    {
        var material = new Material(new Shader(Embedded.Text("clothing.glsl"), Embedded.Text) { Name = "Clothing", Cull = CullMode.None }) { Name = "Clothing" };
        material.SetTexture("_MaskTex", ClothingMask.Texture);
        return material;
    }

    private static StoreClothSetup Build()
    {
        var setup = new StoreClothSetup { setup = new WearableSetup { layers = [ClothingMask.Body, .. Tabs.Select(tab => tab.Layer)] } };
        var body = new Wearable2.Item { id = BodyId, name = "Skin", layer = ClothingMask.Body, priority = -1, texture = Paint(Garments.Body, null) };
        Wearable2.Item[] items = [body, .. All.Select(garment => garment.ToItem(Tabs[garment.Tab], Paint(garment.Paint, Tabs[garment.Tab].Parts.ToHashSet())))];

        // Where pictures are drawn, all are painted now, side by side and beside the game, so that trying clothes on never
        // waits for the brush and the frame that builds the wardrobe does not wait either; a picture needed before its turn
        // is painted by whoever needs it. Without a screen a picture is painted only if something reads it.
        if (World.Current.Graphics.Device is not null)
            PaintBeside([.. items.Select(item => item.texture).Append(ClothingMask.Texture).OfType<PixelTexture>()]);
        foreach (var item in items) item.OnBeforeSerialize();
        (setup.items, setup.defaultIds) = (items, DefaultIds);
        setup.OnAfterDeserialize();
        return setup;
    }

    /// <summary>
    /// Steps of a scene's builder that paint the figure's stored outfit while the scene is built. Painting the clothes needs
    /// the wardrobe's pictures, so the steps first wait for those rather than hold one frame long.
    /// </summary>
    public static IEnumerable<object?> PaintAhead(WearableComponent? wearable)
    {
        for (var frame = 0; frame < LongestWaitForPainting && painting is { IsCompleted: false }; frame++) yield return null;
        wearable?.PaintAhead();
        yield return null;
    }

    /// <summary>
    /// Steps of a scene's builder that wait, behind the curtain, until the clothes are painted: a new texture shows nothing
    /// until it is first painted whole, a few passes a frame.
    /// </summary>
    public static IEnumerable<object?> AwaitPainting()
    {
        for (var frame = 0; frame < LongestWaitForPainting && TextureHolder.IsPainting; frame++) yield return null;
    }

    private static void PaintBeside(PixelTexture[] pictures) => painting = Task.Run(() =>
    {
        try
        {
            Parallel.ForEach(pictures, picture => picture.PaintNow());
        }
        catch (Exception exception)
        {
            // Whoever looks at a picture that failed paints it again, and meets the fault where it can be seen.
            Log.Exception(exception);
        }
    });

    /// <summary>
    /// The way to the partner's shop. Its address is the setting that the partner's offer uses too, read when the wardrobe
    /// is first put together; without one there is nowhere to lead, so no link is shown.
    /// </summary>
    private static Wearable2.Item.RealLink[] PartnerShopLinks()
    {
        var address = RemoteSettings.GetString(HalvernTeamMateUnlocked.ShopSetting).Trim();
        return address is "" or "0" ? [] : [new() { url = address, color = PartnerColor, icon = Icons.Bag }];
    }

    private static PixelTexture Paint(Func<BodyPoint, Color> garment, IReadOnlySet<BodyPart>? parts) => FigurePainter.Paint(ItemTextureSize, garment, parts);

    /// <summary>One tab of the wardrobe and the layer that its items paint.</summary>
    public sealed record Tab(string Name, int CategoryId, Sprite Icon, MenuPose Pose, float AnchorY, Layer Layer, BodyPart[] Parts);

    /// <summary>A stamp on the trunk: its centre a share of the way round and along, and its size in texture coordinates.</summary>
    public sealed record Print(PixelTexture Picture, float Around, float Along, Vector2 Size);

    /// <summary>One item of a tab, with its price in coins.</summary>
    public sealed record Garment(int Id, string Name, int Tab, int Price, Func<BodyPoint, Color> Paint)
    {
        public Category Flags { get; init; }

        public Print? Print { get; init; }

        public WornPart[] Parts { get; init; } = [];

        /// <summary>Also sold in the partner's own shop, which the wardrobe links to when its address is set.</summary>
        public bool InPartnerShop { get; init; }

        internal Wearable2.Item ToItem(Tab tab, PixelTexture picture)
        {
            var item = new Wearable2.Item
            {
                id = Id,
                name = Name,
                layer = tab.Layer,
                texture = picture,
                category = Flags,
                hasPhysicsPart = Parts.Length > 0,
                physicsObject = [.. Parts.Select(part => new SpawnablePart { parentId = new() { name = "Head", pathName = HeadPath }, prefab = part.Template })],
                promoLinks = InPartnerShop ? PartnerShopLinks() : [],
            };

            if (Print is { } print)
            {
                var centre = FigureAtlas.Trunk.UvAt(print.Around, print.Along);
                var size = new Vector2(MathF.Abs(print.Size.X), MathF.Abs(print.Size.Y));
                (item.hasAditionalStamp, item.stampSetup) = (true, new AdditionalStamp { texture = print.Picture, offset = centre - size / 2, scale = print.Size });
            }

            return item;
        }
    }
}
