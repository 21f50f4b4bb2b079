using System.Globalization;

namespace Pilamo;

/// <summary>Decides how a change of text is shown: counted up, eased, or swapped by an animation.</summary>
public abstract class TextEffect : Component
{
    protected const int LongestNumber = 16;

    public abstract void setText(string text);

    public virtual void setText(string text, float speed) => setText(text);

    /// <summary>For readings that change all through a run. The effects that count show them without making a string.</summary>
    public virtual void setText(ReadOnlySpan<char> text) => setText(text.ToString());

    public void setNumber(int number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        setText(digits[..length]);
    }
}

/// <summary>An effect on one text component: the one on its own object, unless another is set.</summary>
public abstract class TextEffect<T> : TextEffect
    where T : Component
{
    public T? text;

    protected T Shown => text ??= Require<T>();
}
