using Pilamo.Persist;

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
        SaveFailure(root);
    }

    private static void MainThreadQueue(Transform root) => new SceneObject("Main thread", root).Add<MainThreadAction>();

    private static void SaveFailure(Transform root) => new SceneObject("Save failure", root).Add(new SaveFailureNotice
    {
        header = "Progress not saved",
        text = "The game cannot write to its data folder. Free some disk space or check the folder's permissions, or what you do now may be lost.",
        buttonText = "Ok",
    });

    private static void Tables(Transform root)
    {
        var holder = new SceneObject("Tables", root);
        holder.Add<JSONBaseAsyncPreloader>();
        holder.Add(Catalogue.NewIcons());
    }
}
