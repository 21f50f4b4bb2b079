/*
 * Works the level out from the saved total score, on each data change and twice a second, and
 * rewrites the label only when it differs from the last one shown.
 */
using Pilamo.Model;
using Pilamo.Persist;

namespace Pilamo;

/// <summary>Shows the player's level.</summary>
public sealed class GuiLevelViewer : GuiStoredIntViewer
{
    private const float RefreshInterval = 0.5f;

    private int shownLevel;

    /// <summary>
    /// The base's OnEnable lands here too, so the raw stored number is not shown.
    /// </summary>
    public override void Updated(Source source) => Updated();

    public void Updated()
    {
        intToView = Info.TotalScoreKey;
        var level = Info.GetLevel();
        if (level != shownLevel) Show(level);
        shownLevel = level;
    }

    protected override void OnStart()
    {
        Updated();
        LocalUser.OnDataChanged += Updated;
        CallRepeating(Updated, RefreshInterval, RefreshInterval);
    }

    protected override void OnDestroy() => LocalUser.OnDataChanged -= Updated;
}
