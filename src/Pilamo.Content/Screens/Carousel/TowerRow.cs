/*
 * Lists the towers the menu offers and lines up their models under one row object. Build makes
 * each tower with Entry, marks it with Free or Sold, then hangs its model in the row at a distance
 * that matches Step. Moving the row by Step times a tower's index therefore brings that tower to
 * the row's starting place.
 */
namespace Pilamo.Content;

/// <summary>The towers on offer, and their models in a row behind the menu's stage.</summary>
internal static class TowerRow
{
    /// <summary>Where the chosen tower's island floats.</summary>
    public static readonly Vector3 Place = new(14.5f, -3, 36);

    /// <summary>How the row moves to bring the next tower there.</summary>
    public static readonly Vector3 Step = new(-20, 0, 0);

    /// <summary>
    /// The array's order is the order of the models in the row and of the pages that scroll it.
    /// </summary>
    public static Tower[] Build(Transform row)
    {
        Tower[] towers =
        [
            Entry(Zoma.Name, "Sky tower", "Climb from dawn to the northern lights.", TowerModels.Sky(), Zoma.Pickups).Free(),
            Entry(Patrol.Name, "Harbour patrol", "A guard is on your heels. Green flasks are poison.", TowerModels.Harbour(), Patrol.Pickups)
                .Sold(2500, Icons.Run, PatrolLooks.All[0].Accent),
            Entry(Chimney.Name, "Chimney", "Bricks fall where you run. Keep moving!", TowerModels.Smokestack(), Chimney.Pickups)
                .Sold(6000, Icons.Floor, ChimneyLooks.All[0].Accent),
            Entry(Retro.Name, "Retro", "Spare lives, big pixels and deadly spikes.", TowerModels.Pixels(), Retro.Pickups)
                .Sold(12000, Icons.Heart, RetroLooks.All[0].Accent),
        ];
        foreach (var (index, tower) in towers.Index())
        {
            tower.root.Transform.SetParent(row, keepWorld: false);
            // The minus sign makes the models lie opposite to the row's movement: tower 2 sits at
            // x = 40, and two steps of -20 bring it back to 0.
            tower.root.Transform.LocalPosition = -index * Step;
        }

        return towers;
    }

    private static Tower Entry(string scene, string name, string description, Transform model, string[] pickups)
    {
        // Relies on the order of the keys: the score record comes first, the highest floor second.
        var records = Statistics.KeysOf(scene);
        return new Tower
        {
            name = name,
            subName = description,
            sceneName = scene,
            root = model.Object,
            usedBonuses = UpgradeCards.IndexesOf(pickups),
            selectable = true,
            highScoreLeaderboard = records[0],
            maxLevelLeaderboard = records[1],
        };
    }

    private static Tower Free(this Tower tower)
    {
        tower.defaultAllowed = true;
        return tower;
    }

    private static Tower Sold(this Tower tower, int price, Sprite icon, Color color)
    {
        // The id is built from the scene name, so renaming a scene changes the product that
        // unlocks its tower. The same id must go into both unlockedByProducts and ownershipInfo.
        var product = $"{OwnedProducts.ProductIdPrefix}tower.{tower.sceneName}";
        tower.price = price;
        tower.unlockedByProducts = [product];
        tower.ownershipInfo = new() { id = product, name = tower.name, icon = icon, iconColor = Theme.Paper, backgroundColor = color };
        return tower;
    }
}
