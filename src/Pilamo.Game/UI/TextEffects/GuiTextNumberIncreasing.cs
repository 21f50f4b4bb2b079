using System.Globalization;

namespace Pilamo;

/// <summary>Eases from <see cref="startValue"/> to each number it is given, on real time.</summary>
public sealed class GuiTextNumberIncreasing : TextEffect<Label>
{
    /// <summary>The share of the remaining way covered in a second.</summary>
    public float speed = 1;

    public int startValue;

    // A float would stall short of a large number.
    private double value;
    private int number;
    private bool updating;

    public override void setText(string text) => setText(text.AsSpan());

    public override void setText(ReadOnlySpan<char> text)
    {
        number = int.Parse(text, CultureInfo.InvariantCulture);
        value = startValue;
        updating = true;
    }

    public void resetAnimation()
    {
        value = startValue;
        Shown.SetNumber(startValue);
        updating = true;
    }

    protected override void OnUpdate()
    {
        if (!updating) return;
        value += (number - value) * Math.Min(1, Time.UnscaledDelta * speed);
        var rounded = (int)Math.Round(value);
        Shown.SetNumber(rounded);
        updating = rounded != number;
    }
}
