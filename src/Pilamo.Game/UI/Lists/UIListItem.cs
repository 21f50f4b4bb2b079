using System.Globalization;

namespace Pilamo;

/// <summary>A row of a list: the slots that an entry's values are dealt into, each kind in its own order.</summary>
public sealed class UIListItem : Component
{
    public Label[] texts = [];
    public Graphic[] colors = [];
    public Image[] images = [];
    public VectorImage[] svgImages = [];
    public Button[] buttons = [];

    /// <summary>Values without a slot are dropped. Drawings go to the image slots of a row that has no vector slots.</summary>
    internal void Fill(object?[] data)
    {
        int text = 0, color = 0, image = 0, drawing = 0, button = 0;
        foreach (var entry in data)
        {
            switch (entry)
            {
                case string value:
                    Next(texts, ref text)?.SetTranslatedText(value);
                    break;
                case int value:
                    Next(texts, ref text)?.SetTranslatedText(value.ToString(CultureInfo.InvariantCulture));
                    break;
                case Color value:
                    Next(colors, ref color)?.Color = value;
                    break;
                case Action value:
                    Next(buttons, ref button)?.Clicked.Add(value);
                    break;
                case Sprite { Svg: not null } value when svgImages.Length > 0:
                    Next(svgImages, ref drawing)?.Sprite = value;
                    break;
                case Sprite value:
                    Next(images, ref image)?.Sprite = value;
                    break;
            }
        }
    }

    private static T? Next<T>(T[] slots, ref int index)
        where T : class => slots.ElementAtOrDefault(index++).OrNull();
}
