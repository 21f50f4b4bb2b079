/*
 * Works in the late update, and leaves the labels alone unless the visualiser is showing a trick
 * list with a stroke open. The button's colour, the title and the note are rewritten only when the
 * open part changes, while the advice is guarded by its own text, because hovering can change it
 * within one stroke.
 */
using Pilamo.SkillVisualiser;

namespace Pilamo.Content;

/// <summary>Writes the open stroke's name over its list, and under it what to do while there is nothing to buy.</summary>
internal sealed class TrickListLook : Component
{
    private UIGesture? described;
    private string? advised;

    public required UISkillVisualiser Skills { get; init; }

    public required Label Title { get; init; }

    public required Label Note { get; init; }

    public required Label Advice { get; init; }

    public required Button Buy { get; init; }

    protected override void OnLateUpdate()
    {
        if (Skills is not { state: UISkillVisualiser.TricksLayoutState.trickList, actualPart: { gestureLeaf.gesture: var gesture } part }) return;

        if (described != part)
        {
            described = part;
            Buy.Colored(part.locked ? Theme.Slate : Theme.Accent);
            Title.SetTranslatedText(TrickBook.NameOf(gesture.gesture));
            // Doubled braces survive interpolation as {0} and {1}: for a stroke of level 5 and a
            // player of level 3 the string ends in "|5,3".
            Note.SetTranslatedText(part.locked
                ? $"This stroke opens at level {{0}}. You are level {{1}}.|{gesture.levelToUnlock},{Info.GetLevel()}"
                : "Draw this stroke as you run. The ground ahead picks the trick.");
        }

        Advice.Object.Active = !Skills.buyArea.Object.Active;
        var advice = Skills.hovered is null ? "Pick a trick to watch it" : "Yours! Try it on your next run.";
        if (advised != advice) Advice.SetTranslatedText(advised = advice);
    }
}
