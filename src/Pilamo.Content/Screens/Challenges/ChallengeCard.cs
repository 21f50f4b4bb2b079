using static Pilamo.Content.ChallengePlates;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's card: the current challenge and the time left for it, or the wait for the next.</summary>
internal static class ChallengeCard
{
    public static RectTransform Build(Alignment corner)
    {
        var manager = Manager();
        var clock = Icon(Icons.Clock, 2 * Theme.Step).Colored(Theme.Cloud);
        var current = Current(manager, Row(clock, manager.timeCountDownText = Note("").Untranslated()).Spaced(Theme.Step / 2)).At(corner);
        var waiting = Completed(manager.waitText = Text()).At(corner);
        var none = Unavailable().At(corner);
        StackLayout[] plates = [current, waiting, none];

        manager.ifHaveChallenge.Wire(() => ShowOnly(current));
        manager.ifWaitingForChallenge.Wire(() => ShowOnly(waiting));
        manager.ifNoChallenge.Wire(() => ShowOnly(none));
        return Group("Challenge card", plates).Fill();

        void ShowOnly(StackLayout shown)
        {
            foreach (var plate in plates) plate.Object.Active = plate == shown;
        }
    }
}
