namespace Pilamo.Content;

/// <summary>What lasts as long as the process. It is created, from top to bottom, before the first scene starts.</summary>
internal static class PermanentScene
{
    public const string Name = "permanent";

    public static void Build()
    {
        var root = new SceneObject("Permanent").Add<PermanentContainer>().Transform;
        MainThreadQueue(root);
        Tables(root);
        Ads.Build(root);
        QualityLevels.Build(root);
        OnlineObjects.Build(root);
        Reminders.Build(root);
        Volumes.Build(root);
        TesterTool.Build(root);
    }

    private static void MainThreadQueue(Transform root) => new SceneObject("Main thread", root).Add<MainThreadAction>();

    private static void Tables(Transform root)
    {
        var holder = new SceneObject("Tables", root);
        holder.Add<JSONBaseAsyncPreloader>();
        holder.Add(Catalogue.NewIcons());
    }
}
