namespace Pilamo;

/// <summary>The hit filter for any element; its sprite is stretched over the whole rectangle.</summary>
public sealed class RaycastSpriteMask : SpriteHitFilter;
