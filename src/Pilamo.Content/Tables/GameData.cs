/*
 * Files settings, the store's catalogues and record tables in the world's resources, under the
 * names by which they are later asked for. Tables and catalogues listed here are passed as methods
 * rather than results, so registering one does not yet build its records.
 */
using Pilamo.OrvaneLogger;

namespace Pilamo.Content;

/// <summary>The settings, record tables and catalogue that the game loads by name.</summary>
public static class GameData
{
    public static void Install(World world)
    {
        // Takes effect at once on the shared layer names and contact rules; the settings
        // registered next are built from the same layer constants.
        PhysicsLayers.Define();

        var resources = world.Resources;
        resources.Register(GlobalSettings.GetPath(), PhysicsLayers.Settings);
        resources.Register(GameserverSettings.GetPath(), OnlineSettings.Build);
        resources.Register(OLogger.ResourceName, () => new OLogger());
        resources.Register(Tester.DebuggerSettings.GetPath(), TesterTool.Settings);
        resources.Register(AdvertisementSetup.GetPath(), Ads.Setup);
        resources.RegisterCatalogue(StoreManager.CATEGORIES, Catalogue.Categories);
        resources.RegisterCatalogue(StoreManager.PRODUCTS, Catalogue.Products);
        resources.RegisterTable(TutorialCourse.Steps);
        resources.RegisterTable(ChallengeTable.Records);
        resources.RegisterTable(Hints.All);
        MoveTables.Install(resources);
        resources.RegisterTable(TrickTable.Records);
        GestureCatalogue.Install(resources, TrickBook.Gestures);
    }
}
