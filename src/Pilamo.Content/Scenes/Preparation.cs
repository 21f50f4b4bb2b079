namespace Pilamo.Content;

/// <summary>
/// Makes on a spare core, from the moment the game starts, what the first visit to a scene would otherwise make in one
/// long frame: every figure's motions, baked, and the menu's meshes and pictures. Whatever a scene needs before it is ready,
/// the main thread makes itself or waits for; everything here is made once and kept.
/// </summary>
internal static class Preparation
{
    private static int started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(Prepare) { IsBackground = true, Name = "Preparation", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void Prepare()
    {
        try
        {
            // In the order in which a player meets them: the first tower, the menu, then the harbour.
            RunnerGraph.Player.Controller.Prepare();
            MenuRunner.Controller.Prepare();
            PreviewGraph.Controller.Prepare();
            MenuStage.Prepare();
            MenuBackdrop.Prepare();
            PreviewStage.Prepare();
            TowerModels.Prepare();
            UpgradeCards.Prepare();
            PartnerPromotion.Prepare();
            RunnerGraph.Guard.Controller.Prepare();
        }
        catch (Exception exception)
        {
            // The scene that needs it will make it again, and meet the same fault where it can be seen.
            Log.Exception(exception);
        }
    }
}
