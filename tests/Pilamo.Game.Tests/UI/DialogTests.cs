/*
 * Checks the confirmation dialog: what the back key answers, how requests queue and when key
 * actions are released. Tests open a dialog, let its fade finish with Settle, then press back or
 * confirm. Callbacks add to a shared list of answers, which shows both what was answered and how
 * often.
 */
using Pilamo.Confirmator;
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
        // Without a cancel callback the dialog is a notice, and back then counts as confirming.
        Dialog.Confirm("", "", "No", "Yes", () => answers.Add("yes"), isQuestion ? () => answers.Add("no") : null);
        PressBack();
        Assert.Empty(answers);

        Settle();
        PressBack();
        // The second press and the confirm after it come too late: the question has its answer and
        // must not call back again.
        PressBack();
        Dialog.confirmHitted();
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void Requests_wait_their_turn_and_keys_stay_blocked_between_them()
    {
        // Third is requested only when First is answered, by which time Second is already waiting,
        // so it comes last.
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
        // The popup still needs the block on keys, so closing the dialog must not lift it.
        Assert.True(PopupWindow.isActive && KeyAction.disableAllKeyActions);
    }

    [Fact]
    public void Authored_questions_offer_a_cancel_only_when_something_answers_it()
    {
        var holder = new SceneObject("Authored");
        var question = holder.Add(new Confirm { header = "Exit game", text = "Are you sure you want to quit game?", cancelText = "No", confirmText = "Yes" });
        question.successCallback.Wire(() => answers.Add("yes"));
        question.cancelCallback.Wire(() => answers.Add("no"));
        // With no cancel callback wired, this question is laid out like a notice with only the ok
        // button, and back accepts it.
        var bare = holder.Add(new Confirm { confirmText = "Yes" });
        bare.successCallback.Wire(() => answers.Add("bare"));
        var notice = holder.Add(new Pilamo.Confirmator.Info { header = "Settings", buttonText = "Ok" });
        notice.callback.Wire(() => answers.Add("ok"));

        var layouts = new List<(string Header, bool Cancel, bool Ok)>();
        foreach (var ask in new Action[] { question.Show, bare.Show, notice.Show })
        {
            ask();
            Settle();
            layouts.Add((Dialog.header.Text, Dialog.cancel.Object.Active, Dialog.ok.Object.Active));
            PressBack();
            Settle();
        }

        Assert.Equal([("Exit game", true, false), ("", false, true), ("Settings", false, true)], layouts);
        Assert.Equal(["no", "bare", "ok"], answers);
    }
}
