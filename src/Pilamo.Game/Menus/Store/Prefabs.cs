namespace Pilamo.Store;

/// <summary>The templates that the store screen is drawn with.</summary>
public sealed class Prefabs
{
    public SceneObject category = null!;
    public RectTransform listContainer = null!;
    public ProductPrefab[] products = [];

    public SceneObject? getProductPrefab(string name) => Array.Find(products, entry => entry.name == name)?.prefab;
}
