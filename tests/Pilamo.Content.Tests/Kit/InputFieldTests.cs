/*
 * Types into input fields through the simulated pointer and keyboard, and checks the text, the
 * focus and the place of the caret. A field takes text only after a click, so each test clicks
 * first; the BackKeyCounter beside it tells whether Escape got past the field.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

public sealed class InputFieldTests : KitTest
{
    /// <summary>
    /// "XY" is typed last to show where the caret stands. In the first row Left moves before the c
    /// and Backspace takes the b, which gives aXYc. With a limit of 4, "abc" leaves room for X
    /// alone, while the emoji, two chars long, is refused whole.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "abc", new[] { Key.Left, Key.Backspace }, "aXYc")]
    [InlineData(0, 1, "abc", new[] { Key.Home, Key.Backspace, Key.Delete, Key.Right }, "bXYc")]
    [InlineData(0, 1, "a😀", new[] { Key.Delete, Key.Backspace }, "aXY")]
    [InlineData(0, 1, "a\nb", new[] { Key.Enter }, "ab")]
    [InlineData(4, 1, "abc", new[] { Key.Home }, "Xabc")]
    [InlineData(4, 1, "abc😀", new Key[0], "abcX")]
    [InlineData(0, 3, "ab", new[] { Key.Enter }, "ab\nXY")]
    [InlineData(0, 3, "ab\nab", new[] { Key.Left, Key.Up }, "aXYb\nab")]
    public void KeysEditAtTheCaret(int limit, int lines, string typed, Key[] keys, string expected)
    {
        var field = Show(() => InputField("Name", limit, lines));

        Click(On(field));
        Type(typed);
        Strike(keys);
        Type("XY");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void OnlyAFieldThatWasClickedTakesTextAndItKeepsTheBackKeyFromTheGame()
    {
        var field = Show(() => InputField("Name"));

        Type("lost");
        Assert.True(field.Placeholder!.Enabled);
        Click(On(field));
        Type("<b>");
        Assert.True(Input.WantsText);
        Strike(Key.Escape);
        Assert.Equal(0, BackKey.Presses);

        // A click at the left edge puts the caret before the text, so the result is ^<b>.
        Click(On(field, x: 0.01f));
        Type("^");
        Click(Corner);
        Type("lost");
        Strike(Key.Escape);

        Assert.Equal("^<b>", field.Label.PlainText);
        Assert.False(field.Placeholder.Enabled || Input.WantsText);
        Assert.Equal(1, BackKey.Presses);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheCaretStaysInSightInALongText(int lines)
    {
        var field = Show(() => InputField("Name", lines: lines));
        var view = field.GetInChildren<Mask>()!.RectTransform;

        Click(On(field));
        Type(string.Concat(Enumerable.Repeat("many words", 20)));
        Assert.True(view.Contains(On(field.Caret)));
        // Home jumps to the other end of 200 characters, so the view must follow both ways.
        Strike(Key.Home);
        Assert.True(view.Contains(On(field.Caret)));
    }
}
