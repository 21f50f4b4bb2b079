/*
 * Creates the objects that outlive single scenes, all under one root that carries the
 * PermanentContainer. Build makes the root and passes its transform to each step in turn, some of
 * them private methods here and others builders of their own features. The private ones attach a
 * component to a named child, and the two notices also receive their full wording. A new lasting
 * object belongs in this list and should be parented to the root like the rest.
 */
using Pilamo.Persist;

namespace Pilamo.Content;

/// <summary>What lasts as long as the process. It is created, from top to bottom, before the first scene starts.</summary>
internal static class PermanentScene
{
    public const string Name = "permanent";

    public static void Build()
    {
        // The container is added before any child exists, and its transform is the only link
        // between the steps, which share no other state here.
        var root = new SceneObject("Permanent").Add<PermanentContainer>().Transform;
        MainThreadQueue(root);
        Tables(root);
        Ads.Build(root);
        QualityLevels.Build(root);
        OnlineObjects.Build(root);
        // More than construction: it adds a NotificationManager and then calls
        // RegisterNotification at once, so registration happens while this list is still being
        // worked through.
        Reminders.Build(root);
        Volumes.Build(root);
        TesterTool.Build(root);
        SaveFailure(root);
        Damage(root);
    }

    private static void MainThreadQueue(Transform root) => new SceneObject("Main thread", root).Add<MainThreadAction>();

    /// <summary>
    /// Supplies wording only; when the notice appears is decided by the component.
    /// </summary>
    private static void SaveFailure(Transform root) => new SceneObject("Save failure", root).Add(new SaveFailureNotice
    {
        header = "Progress not saved",
        text = "The game cannot write to its data folder. Free some disk space or check the folder's permissions, or what you do now may be lost.",
        buttonText = "Ok",
    });

    /// <summary>
    /// Names ending in Kept and Lost form pairs: an earlier copy was found, or the game starts
    /// afresh. The texts promise what becomes of the player's data, such as that a damaged file
    /// stays in the data folder or that progress on this computer is kept. Whoever changes how
    /// damaged data, accounts or keys are handled must check that these sentences still hold.
    /// </summary>
    private static void Damage(Transform root) => new SceneObject("Damage", root).Add(new DamageNotice
    {
        header = "Saved data damaged",
        buttonText = "Ok",
        preferencesKept = "The file of your settings and progress was damaged. The game has gone back to an earlier copy of it, so your last changes may be missing. The damaged file is kept beside it in the data folder.",
        preferencesLost = "The file of your settings and progress was damaged, and no intact copy of it was left, so the game starts afresh. The damaged file is kept beside it in the data folder.",
        recordHeader = "Progress not read",
        recordKept = "Your progress as it was last saved could not be read, so the game has gone back to an earlier copy of it, and your last changes may be missing. What could not be read is kept in the data folder.",
        recordLost = "Your saved progress could not be read, perhaps because another build of the game saved it, so the game starts afresh. What could not be read is kept in the data folder, and is read again once this game can read it.",
        backendDamaged = "The file of accounts and leaderboards is damaged, so you are not signed in, and the profile shows a stand-in name. Your progress on this computer is kept, and the damaged file is left as it is.",
        backendHeader = "Accounts unavailable",
        backendNotAFile = "The file of accounts and leaderboards, or one of its journals, is a link or something else that is no ordinary file, so the game does not use it, and your account and leaderboards cannot be reached. Your progress on this computer is kept.",
        backendCannotOpen = "The file of accounts and leaderboards cannot be opened, so your account and leaderboards cannot be reached for now. Your progress on this computer is kept, and the file is left as it is.",
        backendReadOnly = "The file of accounts and leaderboards, or its folder, is read-only, so your account and leaderboards cannot be kept up to date in it. Your progress on this computer is kept, and the file is left as it is.",
        cloudCopyRefused = "The copy of your progress in your account is damaged, so it was not loaded. Your progress on this computer is kept as it is.",
        keyHeader = "Account not kept",
        keyUnstored = "The game cannot store the key to your account in its data folder, so this time you play under a new account that is lost when you quit. Your progress on this computer is kept.",
        keyUnreadable = "The game cannot read the key to your account in its data folder, so you are not signed in. The key is left as it is, and your progress on this computer is kept.",
    });

    private static void Tables(Transform root)
    {
        // Both components share one object; the preloader is created by Add itself, while the
        // catalogue hands over an icon component it has already made.
        var holder = new SceneObject("Tables", root);
        holder.Add<JSONBaseAsyncPreloader>();
        holder.Add(Catalogue.NewIcons());
    }
}
