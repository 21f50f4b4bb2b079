/*
 * Builds a row of buttons for stocked bonuses in the HUD and fades it in and out. Build turns each
 * store id of BonusButtonConnector into a button, gives the same array to the row and to the
 * connector, and adds this component to the row's object beside a CanvasGroup that starts
 * invisible. From then on OnUpdate alone drives that group, from the tutorial's state and the game
 * phase.
 */
using Pilamo.Bonusator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The three bonus buttons in the corner of the run's screen. They are there only while the player runs unguided.</summary>
internal sealed class BonusBar : Component
{
    private const float ButtonSize = 9 * Theme.Step;
    private const float GlyphSize = 5 * Theme.Step;
    private const float FadeSeconds = 0.2f;

    // The count's unit comes in a fixed size of 30, so the badge is laid out large and shown small.
    private const float CountSize = 42;
    private const float BadgeScale = 0.45f;

    public TutorialManager Tutorial = null!;

    public static void Build(Level level, Canvas hud)
    {
        // The order of StoreIds becomes the order of the buttons. Single throws if an id has no
        // definition in Bonuses.All, or more than one.
        BonusButton[] buttons = [.. BonusButtonConnector.StoreIds.Select(id => ButtonOf(Bonuses.All.Single(bonus => bonus.Setup.storeId == id)))];
        var bar = Row(buttons).Named("Bonus buttons").At(Alignment.BottomRight);
        bar.Object.Add(new CanvasGroup { Alpha = 0 });
        bar.Object.Add(new BonusButtonConnector { buttons = buttons });
        bar.Object.Add(new BonusBar { Tutorial = level.Require<TutorialManager>() });

        // Behind the pause card.
        hud.Holding(bar);
        bar.Transform.SiblingIndex = 0;
    }

    protected override void OnUpdate()
    {
        var isShown = Tutorial is { tutorialDone: true, promotingTrick: false } && LevelStats.Instance.gamePhase == GamePhases.Playing;
        var group = Require<CanvasGroup>();
        // Unscaled time lets the fade go on when game time is slowed or stopped. A frame of 0.05 s
        // moves alpha by 0.25, so a full fade takes 0.2 s.
        group.Alpha = Scalar.MoveTowards(group.Alpha, isShown ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
        // Input follows the state and not the alpha, so a bar that is still fading out takes no
        // more taps.
        group.Interactable = group.BlocksRaycasts = isShown;
    }

    private static BonusButton ButtonOf(BonusDefinition bonus)
    {
        var button = IconButton(bonus.Icon, bonus.Setup.bonusName).Colored(bonus.Color).Size(ButtonSize, ButtonSize + ButtonLook.Depth);
        var icon = button.GetInChildren<VectorImage>()!.Size(GlyphSize, GlyphSize);

        var badge = Badge("", Theme.Ink).Height(8 * Theme.Step).Padded(2.5f * Theme.Step, 0).At(Alignment.TopRight, -Theme.Step, -2 * Theme.Step);
        button.Holding(badge);
        badge.Transform.LocalScale = new Vector3(BadgeScale);
        // A bonus without stock falls to Times as well, since its Unit reads as null here.
        var unit = bonus.Stock?.Unit == Stock.Seconds ? Stock.Seconds : BonusButton.Times;
        return button.Object.Add(new BonusButton { button = button, icon = icon, count = badge.GetInChildren<Label>()!.Sized(CountSize).Untranslated(), unit = unit });
    }
}
