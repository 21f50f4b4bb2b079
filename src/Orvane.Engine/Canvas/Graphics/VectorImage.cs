namespace Orvane.Engine;

/// <summary>An icon or drawing that stays sharp at any size; without a sprite it shows nothing.</summary>
public sealed class VectorImage : SpriteGraphic
{
    public VectorImage() => KeepAspect = true;
}
