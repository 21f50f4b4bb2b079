using Pilamo.Popup;

namespace Pilamo.Tests;

public sealed class DialogTests : ModalTest
{
    private readonly List<string> answers = [];

    [Theory]
    [InlineData(true, "no")]
    [InlineData(false, "yes")]
    public void Back_cancels_a_question_and_accepts_a_notice_but_not_while_it_fades_in(bool isQuestion, string answer)
    {
        Dialog.Confirm("", "", "No", "Yes", () => answers.Add("yes"), isQuestion ? () => answers.Add("no") : null);
        PressBack();
        Assert.Empty(answers);

        Settle();
        PressBack();
        PressBack();
        Dialog.confirmHitted();
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void Requests_wait_their_turn_and_keys_stay_blocked_between_them()
    {
        Dialog.Info("First", "", "Ok", () => Dialog.Info("Third", "", "Ok"));
        Dialog.Info("Second", "", "Ok");
        foreach (var header in new[] { "First", "Second", "Third" })
        {
            Assert.Equal(header, Dialog.header.Text);
            Assert.True(KeyAction.disableAllKeyActions);
            Dialog.confirmHitted();
            Settle();
        }

        Assert.False(Dialog.isActive || KeyAction.disableAllKeyActions);
    }

    [Fact]
    public void Closing_over_a_popup_leaves_it_open_and_keys_blocked()
    {
        Window.ShowPopup(Page("page"));
        Dialog.Info("", "", "Ok");
        Settle();
        PressBack();
        Settle();

        Assert.False(Dialog.isActive);
        Assert.True(PopupWindow.isActive && KeyAction.disableAllKeyActions);
    }
}
