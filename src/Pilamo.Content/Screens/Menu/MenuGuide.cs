/*
 * Ties three kinds of advice to the home view. GuideManager holds the tour's steps, a press on a
 * step's button or bubble reports it to GuideOperations, and messages left by a run switch badges
 * on. The tour's bubbles and the tip ask the shared MessageQueue for a turn and show when it calls
 * them back, the tour ranking before the tip. The Tricks and Towers tiles must exist before AddTo
 * runs, since Tile throws unless exactly one button has the name.
 */
using Pilamo.Bonusator;
using Pilamo.Guide;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The home view's advice: a first tour, badges for what a run earned, and a tip at each visit. None of it holds the player up.</summary>
internal static class MenuGuide
{
    private const int FirstTrickPrice = 100;
    private const float PointerSize = 2.5f * Theme.Step;
    private const float BubbleDrop = 2 * Theme.Step;

    public static void AddTo(MenuFrame menu)
    {
        var home = menu.Home;
        var guide = new SceneObject("Guide");
        var buttons = guide.Add(new GuideOperations());
        var affordable = guide.Add(new MinMoneyCondition { minMoneyToContinue = FirstTrickPrice });
        guide.Add(new GuideManager
        {
            steps =
            [
                Step(menu, buttons, "Tricks", "Spend your coins on a new trick!", affordable),
                Step(menu, buttons, "Towers", "Pick a tower and upgrade its bonuses."),
            ],
        });
        Flag(menu, "Tricks", "New", ResolveNewUnlockedGestures.GestureUnlocked, ResolveNewUnlockedGestures.TrickAvailable);
        Flag(menu, "Towers", "Upgrade", BonusManager.UpgradeHint);
        home.Root.Holding(Bulb(menu.Messages));
    }

    /// <summary>A badge on a button, from any of these messages until the button is pressed.</summary>
    private static void Flag(MenuFrame menu, string name, string text, params string[] messages)
    {
        var badge = Badge(text, Theme.Coin).At(Alignment.TopRight, -Theme.Step / 2, -Theme.Step).Hidden();
        menu.Home.Tile(name).Holding(badge).Clicked.Wire(() => badge.Object.Active = false);
        // Both Tricks messages light the same badge, so one press clears it however many came.
        foreach (var message in messages) menu.OnMessage(message).Wire(_ => badge.Object.Active = true);
    }

    /// <summary>A bubble under a button, which ends when either is pressed.</summary>
    private static GuideStep Step(MenuFrame menu, GuideOperations buttons, string name, string advice, GuideCondition? waitFor = null)
    {
        var home = menu.Home;
        var tile = home.Tile(name);
        var pointer = Panel(Theme.Paper).Named("Pointer").Size(PointerSize, PointerSize).At(Alignment.Bottom, 0, -BubbleDrop).Hidden();
        (pointer.CornerRadius, pointer.RaycastTarget) = (3, false);
        // With its pivot at the centre, the square's middle lies BubbleDrop below the tile, level
        // with the bubble's top edge. Turned by 45 degrees, it shows its upper half as an arrow
        // towards the tile.
        pointer.Rect.Pivot = new Vector2(0.5f);
        pointer.Transform.LocalEuler = new Vector3(0, 0, 45);
        tile.Holding(pointer);

        var words = Body(advice).Aligned(Alignment.Left).Grow();
        var bubble = Row(words, Icon(Icons.Close).Colored(Theme.Slate)).Named($"Guide {name}").Padded(2 * Theme.Step).Across(Alignment.Bottom).Hidden();
        bubble.Rect.Pivot = new Vector2(0.5f, 1);
        bubble.Rect.AnchoredPosition = new Vector2(0, -BubbleDrop);
        var sheet = bubble.Object.Add(new Image { Color = Theme.Paper, CornerRadius = Theme.ControlRadius });
        home.Tiles.Holding(Clickable(sheet, Perform));
        tile.Clicked.Wire(Perform);

        var step = new GuideStep { name = name, waitFor = waitFor, canStartFrom = true };
        // The step only asks here. The first action lets the queue show bubble and pointer
        // together, and the second tells it whether the bubble is still up.
        step.onShow.Wire(() => menu.Messages.Ask(bubble, (int)HomeMessage.Tour, () => pointer.Object.Active = bubble.Object.Active = true, () => bubble.Object.Active));
        step.onEnd.Wire(() =>
        {
            // A step can end while its bubble still waits, since the tile can be pressed before
            // then. Withdrawing keeps the bubble from coming up later with advice already taken.
            menu.Messages.Withdraw(bubble);
            pointer.Object.Active = bubble.Object.Active = false;
        });
        return step;

        // The same name finds the tile, labels the GuideStep and is reported here, so the three
        // must stay equal.
        void Perform() => buttons.PerformStep(name);
    }

    /// <summary>The tip of this visit, which waits until the messages before it have gone.</summary>
    private static StackLayout Bulb(MessageQueue messages)
    {
        var tip = Body("").Sized(18);
        var bulb = Pill(Icons.Bulb, tip).Named("Hint").At(Alignment.TopLeft, HomeView.Indent, Theme.Margin);
        bulb.GetInChildren<VectorImage>()!.Colored(Theme.Coin);
        bulb.Object.Add(new HintBulb { text = tip, opacityGroup = bulb.Object.Add(new CanvasGroup()) });
        // Hidden before it asks, so that if the queue grants the turn at once, this line does not
        // undo it.
        bulb.Object.Active = false;
        messages.Ask(bulb, (int)HomeMessage.Hint, () => bulb.Object.Active = true, () => bulb.Object.Active);
        return bulb;
    }
}
