namespace Pilamo.Content;

/// <summary>The parts of a card on the level strip that the strip itself does not fill in.</summary>
internal sealed class LevelCard : Component
{
    public required Label Subtitle { get; init; }

    /// <summary>The sky of the picture, and the sun low in it.</summary>
    public required Image Sky { get; init; }

    public required Image Sun { get; init; }

    public required VectorImage Art { get; init; }

    public required SceneObject Lock { get; init; }

    /// <summary>Shrinks as the card leaves the middle.</summary>
    public required Transform Sheet { get; init; }

    /// <summary>Over the card, darker the further it is from the middle.</summary>
    public required Image Shade { get; init; }

    public required CanvasGroup Fade { get; init; }

    public void Paint(LevelInfo level, string subtitle)
    {
        Subtitle.SetTranslatedText(subtitle);
        Paint(level, Sky, Sun, Art);
    }

    /// <summary>Shows a level's two colours as a sky with a low sun in it, and its picture against the sun.</summary>
    public static void Paint(LevelInfo level, Image sky, Image sun, VectorImage art)
    {
        sky.Color = level.background2;
        sun.Color = level.background1;
        art.Color = Theme.ReadableOn(level.background1);
    }
}
