/*
 * Checks how WearableComponent turns worn ids into drawn items, stored outfits, hanging parts and
 * one painted texture. Dress stores an outfit, if given one, then loads a small scene with a body
 * and steps it, so that the component has started before a test acts. Items 1, 2 and 3 are hats,
 * of which one is drawn at a time; 5, 6 and 7 are badges, which add up. Repainting is observed
 * through the pending blits of the graphics.
 */
using Pilamo.Persist;
using Pilamo.Wearable2;

namespace Pilamo.Tests;

public sealed class WearableTests : GameTest
{
    private static readonly Layer Hats = new() { name = "Hats", maskColor = new(1, 0, 0) };
    private static readonly Layer Badges = new() { name = "Badges", maskColor = new(0, 1, 0), mode = LayerMode.Add };

    private static readonly Shader Plain = new("void main() {}");

    private WearableComponent wearable = null!;

    /// <summary>
    /// With 5 and 6 worn no hat is chosen, so the default hat 1 is drawn too. An id worn twice, as
    /// 6 in the last case, is drawn once, and the result follows priority, not the order of
    /// wearing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 2 })]
    [InlineData(new[] { 1, 2, 1 }, new[] { 1 })]
    [InlineData(new[] { 5, 6 }, new[] { 1, 5, 6 })]
    [InlineData(new[] { 5, 6, 7, 6 }, new[] { 1, 5, 6, 7 })]
    public void OverwritingLayersDrawTheirLastItemAndAddingLayersEveryOne(int[] worn, int[] drawn)
    {
        Dress([1]);
        wearable.wearedIds = worn;
        Assert.Equal(drawn, wearable.loadItems([]).Select(item => item.id));
    }

    [Fact]
    public void PuttingOnReplacesOnlyOnOverwritingLayersAndUnknownIdsAreDropped()
    {
        Dress([1, 5]);
        wearable.setItem(2, forceUpdate: false);
        wearable.setItem(5, forceUpdate: false);
        wearable.setItem(99, forceUpdate: false);
        // Hat 2 pushes out hat 1 and goes to the end. Badge 5 is appended although it is already
        // there, and 99 leaves no trace.
        Assert.Equal([5, 2, 5], wearable.wearedIds);

        // Assigning the ids directly goes round setItem, so the unknown id stays until
        // UpdateCloths drops it.
        wearable.wearedIds = [99, 2];
        wearable.UpdateCloths();
        Assert.Equal([2], wearable.wearedIds);
        // The drawn list can hold more than the worn ids: badge 5 is in it, though only 2 is worn.
        Assert.Equal([2, 5], wearable.toLoad.Select(item => item.id));
    }

    [Fact]
    public void AFirstStartStoresTheDefaultsAndOnlyTheBackendReloads()
    {
        // Nothing is stored beforehand, so the component writes its defaultIds itself.
        Dress(null);
        Assert.Equal([1, 5], PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey));

        wearable.wearedIds = [5, 1];
        // Both calls store the same value and differ only in their source, so the source alone
        // decides whether the worn ids are replaced.
        PersistData.Instance.Set(WearableComponent.wearedIdKey, new[] { 2 }, true, Source.UserChange);
        Assert.Equal([5, 1], wearable.wearedIds);
        PersistData.Instance.Set(WearableComponent.wearedIdKey, new[] { 2 }, true, Source.Server);
        Assert.Equal([2], wearable.wearedIds);
    }

    [Fact]
    public void SavingComparesAsASet()
    {
        Dress([3, 5]);
        wearable.wearedIds = [5, 3];
        wearable.SaveCloths();
        // The ids 5, 3 are the same set as the stored 3, 5, so the stored order stays.
        Assert.Equal([3, 5], PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey));
        wearable.wearedIds = [5, 6];
        wearable.SaveCloths();
        Assert.Equal([5, 6], PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey));
    }

    [Fact]
    public void PartsOfTheDrawnItemsHangOnTheirBoneAndGoWhenTheItemDoes()
    {
        Dress([1]);
        // Item 3 has two parts, but only the path Hips/Head exists under the root. The other part
        // is left out and logged under the item's name.
        wearable.setItem(3, forceUpdate: true);
        var parts = wearable.root.GetAllInChildren<Wearable2.Part>();
        Assert.Equal(["Head"], parts.Select(part => part.Transform.Parent!.Name));

        wearable.setItem(1, forceUpdate: true);
        Assert.Empty(wearable.root.GetAllInChildren<Wearable2.Part>());
        Assert.Contains(Logged, entry => entry.Message.Contains("parent for wearable part Lost", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSharedTextureIsPaintedAgainOnlyWhenWhatIsPaintedChanges()
    {
        Dress([1]);
        var blits = World.Current.Graphics.PendingBlits;
        Assert.NotEmpty(blits);

        // Emptying the pending list before each step makes whatever is found afterwards the work
        // of that step alone.
        blits.Clear();
        wearable.UpdateCloths();
        Assert.Empty(blits);

        wearable.setItem(2, forceUpdate: true);
        Assert.NotEmpty(blits);

        blits.Clear();
        // The ids stay the same here, so a comparison of ids alone would miss this change.
        wearable.toLoad[0].color = Color.Hex(0xFF0000);
        wearable.UpdateCloths();
        Assert.NotEmpty(blits);

        blits.Clear();
        var shown = wearable.materialToOverwrite.MainTexture!;
        // The outfit is unchanged, but its texture is gone and has to be made anew.
        shown.DestroyNow();
        wearable.UpdateCloths();
        Assert.NotEmpty(blits);
        Assert.True(wearable.materialToOverwrite.MainTexture.IsAlive());
    }

    [Fact]
    public void TheStoredOutfitKeepsItsTextureWhileOthersAreTriedOn()
    {
        Dress([1]);
        var own = wearable.materialToOverwrite.MainTexture;
        var blits = World.Current.Graphics.PendingBlits;
        wearable.setItem(2, forceUpdate: true);
        Assert.NotSame(own, wearable.materialToOverwrite.MainTexture);
        // A second outfit is tried on, so the stored one's texture has to outlast more than one
        // change.
        wearable.wearedIds = [5, 6];
        wearable.UpdateCloths();

        blits.Clear();
        // Trying on stored nothing, so this goes back to item 1 and finds its texture without
        // painting.
        wearable.LoadCloths();
        Assert.Empty(blits);
        Assert.Same(own, wearable.materialToOverwrite.MainTexture);
    }

    private void Dress(int[]? stored)
    {
        // Must be stored before the scene loads, as the component reads its outfit when it starts.
        if (stored is not null) PersistData.Instance.Set(WearableComponent.wearedIdKey, stored);
        var template = Template.Build(() => new SceneObject("Feather").Add(new Wearable2.Part()));
        var cloth = new StoreClothSetup
        {
            setup = new WearableSetup { layers = [Hats, Badges] },
            defaultIds = [1, 5],
            items =
            [
                Item(1, Hats), Item(2, Hats), Item(5, Badges), Item(6, Badges), Item(7, Badges),
                Item(3, Hats, new SpawnablePart { parentId = new() { pathName = "Hips/Head" }, prefab = template }, new SpawnablePart { parentId = new() { pathName = "Nowhere" }, prefab = template }),
            ],
        };
        // Index 5 is item 3, which stands last in the list.
        cloth.items[5].name = "Lost";
        Load(() =>
        {
            var body = new SceneObject("Body");
            // The names form the path Hips/Head below the body, which the first part of item 3
            // looks for.
            new SceneObject("Head", new SceneObject("Hips", body.Transform).Transform);
            wearable = body.Add(new WearableComponent { cloth = cloth, materialToOverwrite = new Material(Plain), processingMaterial = new Material(Plain), root = body.Transform });
        });
        Step();
    }

    private static Item Item(int id, Layer layer, params SpawnablePart[] parts) => new()
    {
        id = id,
        name = $"Item {id}",
        layer = layer,
        priority = id,
        hasPhysicsPart = parts.Length > 0,
        physicsObject = parts,
        texture = new PixelTexture(1, 1),
    };
}
