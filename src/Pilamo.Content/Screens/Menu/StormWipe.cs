using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>A storm of ink that covers the whole window, or clears it.</summary>
public static class StormWipe
{
    /// <summary>From the middle to past the corners of the widest window.</summary>
    private const float Reach = 1400;

    public static StormFade Build() =>
        Group("Storm").Fill().Object.Add(new StormFade { part = Template.Build(Strip).Object, height = Reach, minWidth = 300, fadeTo = 1 });

    private static Image Strip()
    {
        var strip = Group("Strip").Object.Add(new Image { Color = Theme.Ink.WithAlpha(0), RaycastTarget = false });
        strip.Rect.Pivot = new Vector2(0.5f, 0);
        strip.Object.Add(new StormFadePart { randomness = 1 });
        return strip;
    }
}
