namespace Pilamo;

/// <summary>The hit filter for a vector image, which has no pixels of its own to test.</summary>
public sealed class RaycastSVGMask : SpriteHitFilter
{
    protected override bool IsSliced => Require<VectorImage>().Sliced;
}
