using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>Gives a tower its tutorial, the finger and the hint to tap a piece.</summary>
internal static class TutorialBuilder
{
    /// <summary>Rows over its column: low enough to be seen, and high enough not to land while the game slows down.</summary>
    private static readonly Vector2 HintedHeights = new(2, 4.5f);

    /// <summary>Large enough that a stroke reads as a shape from across the screen.</summary>
    private const float StrokeScale = 1.6f;

    public static void Build(Level level)
    {
        var manager = level.Require<TutorialManager>();
        manager.forceTutorialOnStart = false;
        manager.intro = TutorialCourse.Intro();
        manager.cubesInTutorial = TutorialCourse.Wall();
        manager.tutorialDoneAchievement = Achievements.TutorialDone;

        // Left of the runner, who is in the middle: the friends' marks and the own best stand on the right.
        TutorialFinger.Build(start: new Vector2(-0.29f, -0.04f), scale: StrokeScale);
        BuildTapHint();
        var outfits = level.player.Add(new TutorialClothSwitcher { sets = IntroOutfits.Sets });
        var (sparks, cloud) = IntroOutfits.BuildPuff(level.player.Transform);
        level.player.Add(new IntroOutfits { Tutorial = manager, Switcher = outfits, Sparks = sparks, Cloud = cloud });
    }

    private static void BuildTapHint()
    {
        var spot = new SceneObject("Hinted piece").Transform;
        var ring = TutorialFinger.TouchRing();
        var hand = TutorialFinger.Hand();
        var caption = Pill(Icons.ChevronDown, "Tap a block to drop it").At(Alignment.Center, 0, 9 * Theme.Step);
        var finger = Group("Tap hint", ring, hand, caption).Hidden().Object;
        finger.Add(new GuiSceneObjectFollow { objectToFollow = spot });
        finger.Add(new Tapping { Hand = hand.Transform, Ring = ring });

        ScreenCanvas("Hints", finger.Transform).Object.Add(new CubeTouchHint
        {
            finger = finger.Add(new CanvasGroup { BlocksRaycasts = false }),
            followedObject = spot,
            heightLimitsByDistance = [default, HintedHeights, HintedHeights, HintedHeights, HintedHeights],
            maxHints = 2,
            minTimeToStart = 35,
        });
    }
}
