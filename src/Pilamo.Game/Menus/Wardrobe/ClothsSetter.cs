using Pilamo.Wearable2;

namespace Pilamo.Wardrobe;

/// <summary>Gives a fixed list of items and puts them on the scene's runner, without storing what he wears.</summary>
public sealed class ClothsSetter : Component
{
    public int[] clothsIds = [];

    public void Wear()
    {
        if (Scenes.Find<WearableComponent>() is not { } wearable) return;
        for (var index = 0; index < clothsIds.Length; index++)
        {
            var id = clothsIds[index];
            if (StoreManager.Instance.getProductById(id) is not { } product)
            {
                Log.Error($"product with id {id} not found.");
                continue;
            }

            product.storedCount = 1;
            wearable.setItem(id, index == clothsIds.Length - 1);
        }
    }
}
