using Pilamo.Guide;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The home view's advice: a first tour of its buttons, and a tip at each visit. Neither covers a button or holds the player up.</summary>
internal static class MenuGuide
{
    private const int FirstTrickPrice = 100;
    private const float PointerSize = 2.5f * Theme.Step;
    private const float BubbleDrop = 2 * Theme.Step;

    public static void AddTo(HomeView home)
    {
        var guide = new SceneObject("Guide");
        var buttons = guide.Add(new GuideOperations());
        var affordable = guide.Add(new MinMoneyCondition { minMoneyToContinue = FirstTrickPrice });
        guide.Add(new GuideManager
        {
            steps =
            [
                Step(home, buttons, "Tricks", "Spend your coins on a new trick!", affordable),
                Step(home, buttons, "Towers", "Pick a tower and upgrade its bonuses."),
            ],
        });
        home.Root.Holding(Bulb());
    }

    /// <summary>A bubble under a button, which ends when either is pressed.</summary>
    private static GuideStep Step(HomeView home, GuideOperations buttons, string name, string advice, GuideCondition? waitFor = null)
    {
        var tile = home.Tiles.GetAllInChildren<Button>().Find(button => button.Name == name) ?? home.Tiles.GetInChildren<Button>()!;
        var pointer = Panel(Theme.Paper).Named("Pointer").Size(PointerSize, PointerSize).At(Alignment.Bottom, 0, -BubbleDrop).Hidden();
        (pointer.CornerRadius, pointer.RaycastTarget) = (3, false);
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
        step.onShow.Wire(() => pointer.Object.Active = bubble.Object.Active = true);
        step.onEnd.Wire(() => pointer.Object.Active = bubble.Object.Active = false);
        return step;

        void Perform() => buttons.PerformStep(name);
    }

    private static StackLayout Bulb()
    {
        var tip = Body("").Sized(18);
        var bulb = Pill(Icons.Bulb, tip).Named("Hint").At(Alignment.TopLeft, HomeView.Indent, Theme.Margin);
        bulb.GetInChildren<VectorImage>()!.Colored(Theme.Coin);
        bulb.Object.Add(new HintBulb { text = tip, opacityGroup = bulb.Object.Add(new CanvasGroup()) });
        return bulb;
    }
}
