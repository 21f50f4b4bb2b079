namespace Pilamo.Store;

/// <summary>The template for the products of one type.</summary>
public sealed record ProductPrefab(string name, SceneObject prefab) : IShared;
