namespace Pilamo.Store;

/// <summary>A sprite under the name that catalogue entries know it by.</summary>
public sealed record Icon(string name, Sprite icon) : IShared;
