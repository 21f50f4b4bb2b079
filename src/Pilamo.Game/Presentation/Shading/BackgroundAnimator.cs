/*
 * Moves each layer's texture by the time since the level loaded, so the scroll depends on that
 * clock alone and not on earlier frames. The fade does build on earlier frames, as it is written
 * back into the layer's own material colour.
 */
namespace Pilamo;

/// <summary>A background of textured layers that scroll upwards, and can fade to green.</summary>
public sealed class BackgroundAnimator : Component
{
    private const float FadeRate = 0.01f;
    private const float SideShift = 0.125f;
    private const float ScrollRate = 0.5f;

    private static readonly Color Faded = new(0, 1, 0);

    public bool fadeOut;
    public BackLine[] backgrounds = [];

    private float timeFromFadeOut;

    protected override void OnUpdate()
    {
        var now = Time.SinceLevelLoad;
        var hasBegun = (int)timeFromFadeOut != 0;
        if (fadeOut != hasBegun) timeFromFadeOut = fadeOut ? now : 0;

        foreach (var line in backgrounds)
        {
            var material = line.background.OwnMaterial;
            // The blend starts from the colour already reached, so it compounds: at speed 1, two
            // seconds into the fade, a frame covers 1 * 0.01 * 2 = 2% of what is left.
            if (fadeOut) material.Color = Color.Lerp(material.Color, Faded, line.speed * FadeRate * (now - timeFromFadeOut));
            material.SetTextureOffset(ShaderProperty.MainTexture, new Vector2(line.offset * SideShift, line.speed * ScrollRate * now));
        }
    }

    /// <summary>One scrolling layer.</summary>
    public struct BackLine
    {
        public MeshRenderer background;
        public float speed;
        public float offset;
    }
}
