/*
 * Maps a screen point to one pixel of a sprite and accepts the hit if that pixel's alpha is above
 * zero. Subclasses choose the sprite through Tested and say through IsSliced whether its borders
 * keep their size.
 */
namespace Pilamo;

/// <summary>Lets the pointer hit its element only where a sprite is not transparent.</summary>
public abstract class SpriteHitFilter : Component, IRaycastFilter
{
    public Sprite? sprite;

    protected virtual Sprite? Tested => sprite;

    protected virtual bool IsSliced => false;

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (Tested is not { Texture: { } texture, Border: var border })
        {
            Log.Error($"Mask texture not readable, set your sprite to Texture Type 'Advanced' and check 'Read/Write Enabled': {Name} has no pixels");
            Destroy();
            return false;
        }

        // Zero borders make Texel stretch the whole sprite evenly.
        if (!IsSliced) border = default;
        var rect = (RectTransform)Transform;
        var point = rect.ScreenToLocal(screenPoint) - rect.Rect.Min;
        var x = Texel(point.X, rect.Size.X, texture.Width, border.Left, border.Right);
        var y = Texel(point.Y, rect.Size.Y, texture.Height, border.Bottom, border.Top);
        return texture.GetPixel(x, y).A > 0;
    }

    /// <summary>The two borders keep their size, and what lies between them is stretched.</summary>
    private static int Texel(float at, float length, int pixels, float start, float end)
    {
        // With length 100, 32 pixels and borders of 8, a point at 95 gives 32 - 5 = 27, and one at
        // 50 lies halfway between 8 and 24, giving 16.
        var texel = at < start ? at
            : at > length - end ? pixels - (length - at)
            : Scalar.Lerp(start, pixels - end, Scalar.InverseLerp(start, length - end, at));
        return Scalar.Clamp(Scalar.FloorToInt(texel), 0, pixels - 1);
    }
}
