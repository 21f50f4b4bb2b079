using Pilamo.Common;
using Pilamo.Quality;
using Pilamo.ValueAnimator;
using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>Where the player comes between runs: a stage at dawn, with the menu's screens over it.</summary>
public static class MenuScene
{
    public const string Name = "menu";

    /// <summary>Builds in steps, one a frame, so that the curtain's frames stay short.</summary>
    public static IEnumerable<object?> Build()
    {
        var animator = new SceneObject("Interface animator");
        animator.Add(new ValAnimator { id = "gui" });
        animator.Add(QualityLevels.MenuMotion());
        var stage = MenuStage.Build();
        SoundEffects.Build();
        yield return null;

        foreach (var step in Wardrobe.PaintAhead(stage.Runner.Get<WearableComponent>())) yield return step;

        var menu = new MenuFrame(stage);
        TowersView.Build(menu);
        var trickShortcut = TrickShortcut.Build(menu, TricksView.Build(menu));
        menu.Home.Root.Holding(ChallengeCard.Build(Alignment.BottomRight, trickShortcut.Show));
        yield return null;

        StoreView.Build(menu);
        WardrobeView.Build(menu);
        yield return null;

        var storePage = Environment.GetEnvironmentVariable("PILAMO_STORE_PAGE") ?? "";
        MenuPopups.AddTo(menu, storePage);
        ProfilePage.AddTo(menu);
        MenuGuide.AddTo(menu);
        Soundtrack.BuildForMenu();
        Modals.Build(LoginWindow.Build(menu.Messages));
        new SceneObject("Starting level").Add(new MenuConsitenceCheck());
        new SceneObject("Trick hint").Add(new ResolveNewUnlockedGestures { menuMode = true });
        var exit = new SceneObject("Back key").Add(new ExitOnDoubleBack { useConfirmator = true, exitAd = Ads.BeforeQuitting() });
        exit.Object.Add(new QuitsOnlyFromHome { Exit = exit, Operations = menu.Operations });
        new SceneObject("Update prompt").Add(new CheckForUpdate { playStoreLink = storePage });

        foreach (var step in Wardrobe.AwaitPainting()) yield return step;

        // The scene wakes in a frame of its own: waking and the first picture of it take long enough.
        yield return null;
    }
}
