/*
 * Builds the menu's challenge card as three plates in one corner, of which the manager's events
 * show one at a time: the current challenge, the wait for the next, or none. The plates start
 * hidden, so nothing is seen until the first event. The manager made here is also given the labels
 * for the name, the countdown and the wait.
 */
using Pilamo.Challenges;
using static Pilamo.Content.ChallengePlates;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's card: the current challenge and the time left for it, or the wait for the next.</summary>
internal static class ChallengeCard
{
    /// <param name="showTrick">Offered by a button while the challenge is about a trick.</param>
    public static RectTransform Build(Alignment corner, Action showTrick)
    {
        var manager = Manager();
        var clock = Icon(Icons.Clock, 2 * Theme.Step).Colored(Theme.Cloud);
        var current = Current(manager, Row(clock, manager.timeCountDownText = Note("").Untranslated()).Spaced(Theme.Step / 2)).At(corner);
        var trickButton = IconButton(Icons.Play, "Show trick", showTrick).Secondary().Size(MedalSize, MedalSize);
        // Held by the plate, the button vanishes with it.
        current.Holding(trickButton);
        var waiting = Completed(manager.waitText = Text()).At(corner);
        var none = Unavailable().At(corner);
        StackLayout[] plates = [current, waiting, none];

        manager.ifHaveChallenge.Wire(() => ShowOnly(current));
        manager.ifHaveChallenge.Wire(() => trickButton.Object.Active = IsAboutTrickOnSale());
        manager.ifWaitingForChallenge.Wire(() => ShowOnly(waiting));
        manager.ifNoChallenge.Wire(() => ShowOnly(none));
        return Group("Challenge card", plates).Fill();

        void ShowOnly(StackLayout shown)
        {
            foreach (var plate in plates) plate.Object.Active = plate == shown;
        }
    }

    /// <summary>
    /// A missing challenge, type or trick name becomes an empty name, so the lookup gets no null.
    /// If the lookup itself gives null, the pattern fails and the button stays away.
    /// </summary>
    private static bool IsAboutTrickOnSale() =>
        TrickInfo.GetByName(ChallengeManager.GetActualChallenge()?.Type?.GetTrickPreviewName() ?? "") is { defaultAllowed: false };
}
