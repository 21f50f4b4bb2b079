using Pilamo.Persist;

namespace Pilamo.Wearable2;

/// <summary>
/// Dresses one character: keeps the worn item ids, stores them, paints their layers into a shared texture
/// and hangs their parts on the character's bones.
/// </summary>
public sealed class WearableComponent : Component
{
    public const int TEXTURE_SIZE = 1024;
    public const string wearedIdKey = "wearedId";

    private static readonly ShaderProperty ItemTexture = "_ItemTex";
    private static readonly ShaderProperty MaskColor = "_MaskColor";
    private static readonly ShaderProperty Color2 = "_Color2";
    private static readonly ShaderProperty Color3 = "_Color3";
    private static readonly ShaderProperty Area = "_Area";
    private static readonly ShaderProperty Mapping = "_ST";
    private static readonly ShaderProperty Center = "_Center";
    private static readonly ShaderProperty Rotation = "_Rotation";
    private static readonly ShaderProperty Corelation = "_Corelation";
    private static readonly ShaderProperty CorelWidth = "_CorelWidth";

    public ClothSetup cloth = null!;
    public Material materialToOverwrite = null!;
    public Material processingMaterial = null!;
    public Transform root = null!;

    [NotCopied] public int[] wearedIds = [];
    [NotCopied] public int[]? lastSavedIds;
    [NotCopied] public Item[] toLoad = [];

    private List<Item>? defaultItems;

    /// <summary>The items worn when the component first composed, by ascending priority; they fill layers that the worn list leaves out.</summary>
    public List<Item> DefaultItems => defaultItems ??= [.. Resolve(wearedIds).OrderBy(item => item.priority)];

    public void LoadCloths()
    {
        wearedIds = PersistData.Instance.Get(wearedIdKey, Array.Empty<int>()) ?? [];
        if (wearedIds.Length > 0)
        {
            lastSavedIds = [.. wearedIds];
        }
        else
        {
            wearedIds = [.. cloth.defaultIds];
            SaveCloths();
        }

        UpdateCloths();
    }

    /// <summary>Stores the worn ids unless they are, as a set and in number, the ones last stored.</summary>
    public void SaveCloths()
    {
        if (IsStored(wearedIds)) return;
        PersistData.Instance.Set(wearedIdKey, wearedIds, true, Source.UserChange, true);
        lastSavedIds = [.. wearedIds];
    }

    /// <summary>Puts one item on, replacing its layer's items on an overwriting layer. Never saves.</summary>
    public void setItem(int id, bool forceUpdate)
    {
        if (cloth.GetItem(id) is not { } item) return;
        var worn = new List<int>(wearedIds);
        if (item.layer?.mode != LayerMode.Add)
            worn.RemoveAll(other => Find(other) is { } wornItem && wornItem.layer == item.layer);

        worn.Add(id);
        wearedIds = [.. worn];
        if (forceUpdate) UpdateCloths();
    }

    /// <summary>The drawing list: on an overwriting layer the last worn item, on an adding layer each worn item, and the base items on layers that nothing worn is on.</summary>
    public Item[] loadItems(int[] ids)
    {
        var worn = new List<Item>();
        for (var index = 0; index < wearedIds.Length;)
        {
            Item? item;
            try
            {
                item = cloth.GetItem(wearedIds[index]);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                Log.Warning($"Missmatch in cloth ids. Some of cloths probably missing: {error.Message}");
                index++;
                continue;
            }

            if (item is null)
            {
                wearedIds = [.. wearedIds[..index], .. wearedIds[(index + 1)..]];
                continue;
            }

            if (item.layer?.mode != LayerMode.Add) worn.RemoveAll(other => other.layer == item.layer);
            if (!worn.Contains(item)) worn.Add(item);
            index++;
        }

        var coveredLayers = worn.Select(item => item.layer).ToHashSet();
        return [.. DefaultItems.Where(item => !coveredLayers.Contains(item.layer)).Concat(worn).OrderBy(item => item.priority)];
    }

    /// <summary>Composes the look from the worn ids, not from storage.</summary>
    public void UpdateCloths()
    {
        _ = DefaultItems;
        toLoad = loadItems(wearedIds);
        deleteAllParts();
        Log.Info("updating cloths");

        var worn = IsStored(wearedIds);
        var target = TextureHolder.Target(worn);
        if (TextureHolder.NeedsPainting(worn, toLoad)) Paint(target, toLoad);

        var categories = toLoad.Aggregate(Category.All, (set, item) => set | item.category);
        for (var position = 0; position < toLoad.Length; position++)
        {
            if (toLoad[position].hasPhysicsPart) SpawnParts(toLoad[position], position, categories);
        }

        materialToOverwrite.MainTexture = target;
    }

    /// <summary>
    /// Paints the stored outfit before the component starts, while its scene is still being built, so that the painting
    /// is done over the frames of building and the scene wakes without it. Stores nothing.
    /// </summary>
    public void PaintAhead()
    {
        var stored = PersistData.Instance.Get(wearedIdKey, Array.Empty<int>()) ?? [];
        wearedIds = stored.Length > 0 ? stored : [.. cloth.defaultIds];
        _ = DefaultItems;
        var items = loadItems(wearedIds);
        var target = TextureHolder.Target(worn: true);
        if (TextureHolder.NeedsPainting(worn: true, items)) Paint(target, items);

        // An outfit is painted over a few frames and shown once whole; until then, the first one tried on shows this.
        if (!TextureHolder.IsPainted(worn: false))
        {
            var trying = TextureHolder.Target(worn: false);
            if (TextureHolder.NeedsPainting(worn: false, items)) Paint(trying, items);
        }
    }

    /// <summary>Reloads only what the backend sent; the component's own saves come back as changes of the user.</summary>
    public void LoadClothsOnServerUpdate(Source source)
    {
        if (source != Source.Server) return;
        Log.Info($"reloading cloths from server {System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this)}");
        LoadCloths();
    }

    /// <summary>Destroys every spawned part under the skeleton at once.</summary>
    public void deleteAllParts()
    {
        if (root is null) return;
        foreach (var part in root.GetAllInChildren<Part>(includeInactive: true))
        {
            if (!part.IsDestroyed) part.Object.DestroyNow();
        }
    }

    /// <summary>Colours one masked layer into the original on the processor, and returns the original.</summary>
    public PixelTexture AddLayer(PixelTexture original, PixelTexture mask, Color maskColor, PixelTexture? newTexture, Color colorMultiply, float toleraion)
    {
        var pixels = original.Pixels.ToArray();
        for (var y = 0; y < original.Height; y++)
        {
            for (var x = 0; x < original.Width; x++)
            {
                var distance = Vector3.Distance(Rgb(mask.GetPixel(x, y)), Rgb(maskColor));
                if (distance >= toleraion) continue;
                var paint = newTexture is null ? colorMultiply : newTexture.GetPixel(x, y) * colorMultiply;
                var at = (y * original.Width + x) * 4;
                var old = new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
                var mixed = Color.Lerp(paint, old, Math.Clamp(distance, 0, 1));
                pixels[at] = ToByte(mixed.R);
                pixels[at + 1] = ToByte(mixed.G);
                pixels[at + 2] = ToByte(mixed.B);
                pixels[at + 3] = ToByte(mixed.A);
            }
        }

        original.Pixels = pixels;
        return original;
    }

    public void SaveChanges()
    {
    }

    protected override void OnStart()
    {
        LoadCloths();
        PersistData.Instance.Subscribe(LoadClothsOnServerUpdate, wearedIdKey);
    }

    protected override void OnDestroy() => PersistData.Unsubscribe(wearedIdKey, LoadClothsOnServerUpdate);

    /// <summary>Whether these ids are, as a set and in number, the ones last stored.</summary>
    private bool IsStored(int[] ids) => lastSavedIds is not null && lastSavedIds.Length == ids.Length && ids.All(lastSavedIds.Contains);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private IEnumerable<Item> Resolve(IEnumerable<int> ids) => ids.Select(id => cloth.GetItem(id)).OfType<Item>();

    private Item? Find(int id) => cloth.hasItem(id) ? cloth.GetItem(id) : null;

    private void Paint(RenderTexture target, Item[] items)
    {
        foreach (var item in items)
        {
            if (item.texture is not null) PaintLayer(target, item);
            if (item.stampSetup is { texture: { } picture } stamp) Stamp(target, stamp, picture);
        }
    }

    private void PaintLayer(RenderTexture target, Item item)
    {
        var layer = item.layer!;
        var pass = processingMaterial;
        pass.SetFloat(Rotation, 0);
        pass.SetVector(Center, new Vector4(0, 0, 0, 1));
        pass.SetColor(MaskColor, layer.maskColor);
        pass.SetColor(ShaderProperty.Color, item.color);
        pass.SetColor(Color2, item.color2);
        pass.SetColor(Color3, item.color3);
        pass.Keywords = "SINGLE_COLOR_OFF";
        pass.SetVector(Area, new Vector4(0, 1, 0, 1));
        pass.SetVector(Mapping, new Vector4(0, 0, 1, 1));
        pass.SetFloat(Corelation, layer.maxCorelation);
        pass.SetFloat(CorelWidth, layer.colorCorelationWitdth);
        pass.SetTexture(ItemTexture, item.texture);
        target.Blit(target, pass);

        pass.SetFloat(CorelWidth, 0);
        pass.SetFloat(Corelation, layer.maxCorelation * 0.5f);
        pass.SetColor(ShaderProperty.Color, Color.White);
        pass.SetColor(Color2, Color.Black);
        pass.SetColor(Color3, Color.Black);
        pass.Keywords = "SINGLE_COLOR_ON";
        pass.SetColor(MaskColor, layer.detailMaskColor);
        target.Blit(target, pass);
    }

    // The mask colour white stands for no region: a stamp is confined by its area and its own opacity.
    private void Stamp(RenderTexture target, AdditionalStamp stamp, Texture picture)
    {
        var (clip, offset, scale) = (stamp.clip, stamp.offset, stamp.scale);
        var pass = processingMaterial;
        pass.SetFloat(Rotation, stamp.rotation);
        pass.SetColor(MaskColor, Color.White);
        pass.SetColor(ShaderProperty.Color, Color.White);
        pass.SetVector(Area, new Vector4(offset.X, offset.X + clip.Width * MathF.Abs(scale.X), offset.Y, offset.Y + clip.Height * MathF.Abs(scale.Y)));
        pass.SetVector(Mapping, new Vector4(clip.X * scale.X - offset.X, clip.Y * scale.Y - offset.Y, 1 / scale.X, 1 / scale.Y));
        pass.SetVector(Center, new Vector4(offset.X + clip.Width / 2, offset.Y + clip.Height / 2, 1, 1));
        pass.SetFloat(Corelation, stamp.corelation);
        pass.SetTexture(ItemTexture, picture);
        target.Blit(target, pass);
    }

    private void SpawnParts(Item item, int position, Category drawn)
    {
        foreach (var part in item.physicsObject)
        {
            if (part.onlyWithCategory != Category.All && (part.onlyWithCategory & drawn) == 0) continue;
            var bone = root.Find(part.parentId.pathName);
            if (bone is null)
            {
                Log.Warning($"parent for wearable part {item.name} didn't found. (path name: {part.parentId.pathName},)");
                continue;
            }

            if (part.prefab is null)
            {
                Log.Warning($"Prefab of id {position} of part {item.name} isn't selected.");
                continue;
            }

            var spawned = part.prefab.Object.Copy(bone.Position, bone.Rotation, bone);
            foreach (var piece in spawned.GetAllInChildren<Transform>(includeInactive: true)) piece.Object.Layer = bone.Object.Layer;
            if (spawned.Get<Renderer>() is { } renderer) renderer.SharedMaterial = materialToOverwrite;
            if (part.skipNextPartsIfSpawned) break;
        }
    }
}

/// <summary>The composed clothing textures of the process, which the dressed characters share.</summary>
public static class TextureHolder
{
    /// <summary>
    /// The outfit as stored and one other, such as one tried on: each in a texture of its own, so that going back to
    /// what the player wears, in the next scene say, needs no painting.
    /// </summary>
    private static readonly Slot Worn = new();
    private static readonly Slot Other = new();

    /// <summary>The texture for the stored outfit, or for any other.</summary>
    public static RenderTexture Target(bool worn) => (worn ? Worn : Other).Target();

    /// <summary>
    /// Whether that texture must be painted again to show these items. Painting takes a pass over the whole texture for
    /// each layer, and each scene dresses its characters anew, mostly in what they already wear.
    /// </summary>
    public static bool NeedsPainting(bool worn, Item[] items) => (worn ? Worn : Other).NeedsPainting(items);

    /// <summary>Whether a texture still has passes to be drawn, at a few a frame; until then it shows what it showed before.</summary>
    public static bool IsPainting => Worn.IsPainting || Other.IsPainting;

    /// <summary>Whether that texture has been painted with anything yet.</summary>
    public static bool IsPainted(bool worn) => (worn ? Worn : Other).IsPainted;

    /// <summary>A texture, and what is painted in it.</summary>
    private sealed class Slot
    {
        private RenderTexture? texture;

        /// <summary>Each item with the colours it was painted in.</summary>
        private (Item Item, Color Color, Color Color2, Color Color3)[] painted = [];

        public bool IsPainted => texture.IsAlive() && painted.Length > 0;

        public bool IsPainting => texture.IsAlive() && texture.IsAwaitingBlits;

        public RenderTexture Target()
        {
            if (texture.IsAlive()) return texture;
            painted = [];

            // Seen small or edge on, as at the side of a leg, fine stripes would otherwise break into dots.
            return texture = new RenderTexture(WearableComponent.TEXTURE_SIZE, WearableComponent.TEXTURE_SIZE) { Name = "Clothes", Mipmaps = true };
        }

        public bool NeedsPainting(Item[] items)
        {
            var wanted = Array.ConvertAll(items, item => (item, item.color, item.color2, item.color3));
            if (wanted.SequenceEqual(painted)) return false;
            painted = wanted;
            return true;
        }
    }
}
