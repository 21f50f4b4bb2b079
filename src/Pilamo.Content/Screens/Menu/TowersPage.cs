/*
 * Builds the popup page with a row for each tower: a button that loads the scene, and a caption
 * that fills the rest of the row.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's list of towers.</summary>
internal static class TowersPage
{
    private const float ButtonWidth = 29 * Theme.Step;

    public static StackLayout Build() => PopupPage.Of(
        Entry(Zoma.Name, "Sky tower", "Climb from dawn to the northern lights."),
        Entry(Patrol.Name, "Harbour patrol", "A guard is on your heels."),
        Entry(Chimney.Name, "Chimney", "Bricks fall where you run. Keep moving!"),
        Entry(Retro.Name, "Retro", "Spare lives, big pixels and deadly spikes."));

    /// <summary>
    /// The loader is looked up at the click, not while the page is built, so it needn't exist
    /// before then.
    /// </summary>
    private static StackLayout Entry(string scene, string name, string description) => Row(
        Button(name, () => LevelLoader.Instance.loadLevel(scene)).Width(ButtonWidth),
        Caption(description).Aligned(Alignment.Left).Grow());
}
