namespace Pilamo;

/// <summary>The hit filter for an image. Without a sprite of its own it tests the image's.</summary>
public sealed class RaycastMask : SpriteHitFilter
{
    protected override Sprite? Tested => sprite ?? Require<Image>().Sprite;

    protected override bool IsSliced => Require<Image>().Sliced;
}
