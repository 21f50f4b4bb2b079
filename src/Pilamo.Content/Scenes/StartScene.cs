using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The first scene: the save record, and the loader, whose curtain bears the game's name until it first lifts.</summary>
internal static class StartScene
{
    public const string Name = "start";

    private const float FadeSpeed = 4;
    private const float ArcSize = 5 * Theme.Step;
    private const float ArcWidth = 0.75f * Theme.Step;
    private const float TrackAlpha = 0.12f;

    /// <summary>Radians a second: a pulse a second, so that even a quick change of scene shows the arc move.</summary>
    private const float ArcSpeed = 2 * MathF.PI;

    public static void Build()
    {
        if (World.Current.Settings.PrepareAhead) Preparation.Start();
        SaveRecord.Build();
        RestoreResolution();

        var canvas = ScreenCanvas("Level loader", Curtain().As(out var curtain));
        canvas.SortOrder = AdCard.SortOrder - 1;
        canvas.Object.Add(new LevelLoader { black = curtain, speed = FadeSpeed, loadingAd = Ads.BetweenScenes() });

        new SceneObject("Permanent loader").Add(new PermanentLoader { sceneName = PermanentScene.Name });
        new SceneObject("Game initializer").Add(new GameInitializer { firstLoadScene = Zoma.Name, normalScene = MenuScene.Name });
    }

    private static void RestoreResolution()
    {
        var setter = new SceneObject("Resolution").Add(new ResolutionSetter());
        if (!setter.AutoResolution) setter.UpdateBySave();
    }

    private static Image Curtain()
    {
        var curtain = Scrim(Wordmark().At(Alignment.Center, 0, Theme.Step).As(out var wordmark), LoadingArc().As(out var arc))
            .Colored(Theme.Ink).Named("Curtain");
        wordmark.Object.Add(new Splash { Curtain = curtain, Group = wordmark.Object.Add<CanvasGroup>() });
        arc.Object.Add(new ShowsWithCurtain { Curtain = curtain, Group = arc.Object.Add<CanvasGroup>() });
        return curtain;
    }

    /// <summary>Says, in the corner of the curtain, that the game is busy behind it: an arc that chases itself round a faint track.</summary>
    private static Image LoadingArc()
    {
        var arc = Ring(Theme.Accent).Fill().With(ring => ring.Fill = FillMethod.Radial);
        arc.Object.Add(new LoaderAnimator { speed = ArcSpeed, clockwise = true });
        return Ring(Theme.Paper.WithAlpha(TrackAlpha)).Named("Loading").Size(ArcSize, ArcSize).At(Alignment.BottomRight).Holding(arc);
    }

    private static Image Ring(Color color) =>
        Panel(color).With(ring => (ring.CornerRadius, ring.RingWidth, ring.RaycastTarget) = (Image.Round, ArcWidth, false));

    private static StackLayout Wordmark() =>
        Column(
            Title("Pilamo").Untranslated().Sized(144).Colored(Theme.Paper),
            Row(Dash(Theme.Accent), Dash(Theme.Coin), Dash(Theme.Good)).Spaced(Theme.Step))
        .Spaced(0).Aligned(Alignment.Center);

    private static Image Dash(Color color) => Panel(color).Size(9 * Theme.Step, Theme.Step).With(dash => dash.CornerRadius = Image.Round);
}
