/*
 * Marks the buttons that lead to one gesture code: the code's own node and the root of its first
 * leg. A hint or a challenge stores the code, and UpdateHighlight then walks allSkils and sets the
 * flag on the matching buttons. The code stays stored, so a hint given before the buttons exist
 * shows once loading calls UpdateHighlight.
 */
using Pilamo.Challenges;

namespace Pilamo.SkillVisualiser;

// Pointing the player to a gesture: a blink for a hint, a mark for the challenge.
public sealed partial class UISkillVisualiser
{
    /// <summary>0 or less for none.</summary>
    private int gestureToHighlight;

    public void HighlightGesture(int gestureInt)
    {
        gestureToHighlight = gestureInt;
        UpdateHighlight();
    }

    public void HighlightGestureForChallenge(int gestureInt)
    {
        gestureToHighlight = gestureInt;
        UpdateChallengeHighlight();
    }

    public void SetTrickByChallenge()
    {
        if (ChallengeManager.GetActualChallenge() is not { Type: { } kind }) return;
        trickNameInChallenge = kind.GetTrickPreviewName();
        // A name without a trick record gives 0, which leaves the marks unchanged.
        HighlightGestureForChallenge(TrickInfo.GetByName(trickNameInChallenge)?.gesture ?? 0);
    }

    public void UpdateHighlight() => UpdateHighlight(asChallenge: false);

    public void UpdateChallengeHighlight() => UpdateHighlight(asChallenge: true);

    private void UpdateHighlight(bool asChallenge)
    {
        if (gestureToHighlight <= 0) return;

        var firstLeg = OrMath.intToDigits(gestureToHighlight)[0];
        foreach (var (code, node) in allSkils)
        {
            // Legs 2 and 6 mark nodes 26 and 2, so the player finds the root first.
            var leadsThere = code == gestureToHighlight || code == firstLeg;
            if (leadsThere && asChallenge)
                node.UI?.InChallenge = true;
            else if (leadsThere)
                node.UI?.Highlithed = true;
            else if (asChallenge && node.parent?.gesture.gesture != firstLeg)
                node.UI?.InChallenge = false;
        }
    }
}
