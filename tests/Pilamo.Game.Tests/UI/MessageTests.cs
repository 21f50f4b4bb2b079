/*
 * Tests the queue behind a text widget: what becomes of a message that arrives while another is on
 * show, and whether a fade leaves the widget ready for the next. The first test drives a bare
 * label, the second the game's own message element, with an animator under the id "gui" in the
 * scene.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.Tests;

public sealed class MessageTests : GameTest
{
    [Fact]
    public void Messages_wait_drop_or_overwrite()
    {
        var label = Kit.Body("");
        var widget = label.Object.Add(new GuiUpdatableText());
        widget.showText("first", MessagePriority.IfEmpty, 1);
        widget.showText("dropped", MessagePriority.IfEmpty, 1);
        widget.showText("second", MessagePriority.Wait, 1);
        widget.showText("third", MessagePriority.Wait, 1);
        Assert.Equal("first", label.Text);
        Run(1.1);
        Assert.Equal("second", label.Text);

        // A time of 0 sets no end, so "urgent" still stands after 2 s. It takes the place of
        // "second" but leaves "third" in the queue.
        widget.showText("urgent", MessagePriority.Overwrite, 0);
        Run(2);
        Assert.Equal("urgent", label.Text);

        widget.hideText(visual: false);
        Assert.Equal("third", label.Text);
        Run(1.1);
        Assert.Equal(("", false), (label.Text, widget.active));
    }

    [Fact]
    public void The_same_message_fades_in_and_out_a_second_time()
    {
        Load(() =>
        {
            new SceneObject("Animator").Add(new ValAnimator { id = "gui" });
            Kit.ScreenCanvas("Screen", Hud.Message());
        });
        var widget = GuiUpdatableText.getById("universal");
        var label = widget.Require<Label>();

        // The second pass starts from the emptied, transparent label that the first leaves behind.
        for (var i = 0; i < 2; i++)
        {
            widget.showText("Success!!!", MessagePriority.Overwrite, 1);
            Run(0.5);
            Assert.Equal(("Success!!!", 1), (label.Text, label.Color.A));
            Run(1.5);
            Assert.Equal(("", 0), (label.Text, label.Color.A));
        }
    }
}
