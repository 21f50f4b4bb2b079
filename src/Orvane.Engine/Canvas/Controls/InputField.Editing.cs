/*
 * Applies a frame's typing and key strokes to the text and caret. Edit runs its steps in order,
 * each from the caret that the one before left. Left, Right, Backspace and Delete go by whole text
 * elements, while vertical moves and clicks look for the nearest caret position on the label.
 */
using System.Globalization;

namespace Orvane.Engine;

public sealed partial class InputField
{
    /// <summary>Makes the line count for more than the column when a point is matched to a place in the text.</summary>
    private const float LineWeight = 1000;

    /// <summary>Cuts a text without splitting a surrogate pair.</summary>
    private static string Shorten(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private void Edit()
    {
        if (Input.TypedText.Length > 0) Insert(Input.TypedText);
        if (MultiLine && Input.KeyTyped(Key.Enter)) Insert("\n");
        if (Input.KeyTyped(Key.Backspace)) Remove(Before(caret), caret);
        if (Input.KeyTyped(Key.Delete)) Remove(caret, After(caret));
        if (Input.KeyTyped(Key.Left)) MoveCaret(Before(caret));
        if (Input.KeyTyped(Key.Right)) MoveCaret(After(caret));
        if (Input.KeyTyped(Key.Up)) MoveByLines(1);
        if (Input.KeyTyped(Key.Down)) MoveByLines(-1);
        if (Input.KeyTyped(Key.Home)) MoveCaret(0);
        if (Input.KeyTyped(Key.End)) MoveCaret(Text.Length);
    }

    private void Insert(string typed)
    {
        var allowed = string.Concat(typed.Where(character => !char.IsControl(character) || (MultiLine && character == '\n')));
        // Only the new characters are cut: with a limit of 5 and 3 present, typing "abcd" adds
        // "ab". Left to the Text setter, the cut would take the end of the existing text.
        var added = CharacterLimit > 0 ? Shorten(allowed, Math.Max(0, CharacterLimit - Text.Length)) : allowed;
        var edited = Text.Insert(caret, added);
        // Moved before Text is set, so that listeners to Changed find the caret already in place.
        MoveCaret(caret + added.Length);
        Text = edited;
    }

    private void Remove(int start, int end)
    {
        MoveCaret(start);
        Text = Text.Remove(start, end - start);
    }

    private void MoveCaret(int index)
    {
        caret = index;
        caretMovedAt = Time.Real;
    }

    private void MoveByLines(int up) =>
        MoveCaret(IndexNearest(Label.CaretPosition(caret) + new Vector2(0, up * Label.FontSize * Label.LineSpacing)));

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));

    private int Before(int index)
    {
        // Elements can only be measured forwards, hence the walk from the start. At index 0 it
        // returns 0, so Backspace there removes nothing.
        var start = 0;
        while (After(start) < index) start = After(start);
        return start;
    }

    private int IndexNearest(Vector2 point)
    {
        var nearest = Text.Length;
        for (var index = 0; index < Text.Length; index = After(index))
        {
            if (Distance(index) < Distance(nearest)) nearest = index;
        }

        return nearest;

        // Being 300 units off in the same line costs 300, but 20 units off in height costs 20000.
        float Distance(int index) => Vector2.Dot(Vector2.Abs(Label.CaretPosition(index) - point), new Vector2(1, LineWeight));
    }
}
