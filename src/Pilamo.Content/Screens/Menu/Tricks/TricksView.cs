/*
 * Builds the screen from the inside out: node template, hub, tree and board first, then the
 * visualiser that drives them all. Parts that need the visualiser, such as the node's look and the
 * trick list, are handed it afterwards. Next come the menu wiring and the preview, and only then
 * is the data loaded and the tree built. The visualiser is returned to the caller, and the
 * animations it plays are looked up by names such as "gestureSmall" and "listShow".
 */
using Pilamo.SkillVisualiser;
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The tricks screen: the strokes round a hub, which shrink into the head of a stroke's list. The right is left to the preview.</summary>
internal static class TricksView
{
    public const string Name = "tricks";

    private const float BoardWidth = 77 * Theme.Step;
    private const float BoardHeight = 75 * Theme.Step;
    private const float BoardDrop = 4.5f * Theme.Step;
    private const float HubSize = 14 * Theme.Step;
    /// <summary>
    /// The hub lies inside the tree, so the two scales multiply: in the list's head it has 0.6 ×
    /// 0.4 = 0.24 of its full size, or 3.36 steps instead of 14.
    /// </summary>
    private const float SmallHub = 0.6f;
    private const float SmallTree = 0.4f;

    private static readonly Vector2 FingerStart = new(0.2f, 0.14f);

    public static UISkillVisualiser Build(MenuFrame menu)
    {
        // One animator serves both the node template and the animation set below, so it has to
        // exist before either.
        var animator = menu.Canvas.Object.Add(new ValAnimator { id = Name });
        var node = SkillNode.Template(animator);
        var nodes = Group("Strokes", node);
        var hub = Hub(out var percent, out var hubText);
        var tree = Group("Tree", nodes, hub);
        // The frame is what moves and shrinks. The tree inside keeps its own transform, and the
        // hub's extra shrinking is applied on top of the frame's.
        var frame = Group("Tree frame", tree);
        var glass = Panel(Theme.Glass).Named("Glass").Fill().With(panel => panel.CornerRadius = Theme.CardRadius);
        var list = new TrickList(BoardHeight);
        var board = Group("Board", glass, list.Root, Group("Middle", frame)).Size(BoardWidth, BoardHeight).At(Alignment.Left, Theme.Margin, -BoardDrop);
        var prompt = Pill(Icons.Swipe, "Pick a stroke to see its tricks").At(Alignment.BottomRight);
        // Turns a point measured from the board's top left corner into an offset from its middle,
        // where the frame rests: x loses 38.5 steps and y gains 37.5. A diagram centre at (38.5,
        // -37.5) steps would thus give zero, which is no move at all.
        var smallPlace = list.DiagramCentre - new Vector2(BoardWidth, -BoardHeight) / 2;

        var skills = tree.Object.Add(new UISkillVisualiser
        {
            icons = TerrainIcons.List,
            tricksList = list.Rows,
            valAnimation = tree.Object.Add(new ValAnimationSet
            {
                animator = animator,
                animations =
                [
                    .. TreeMotion.Nodes(),
                    .. TreeMotion.Fading(prompt, "headerShow", "headerHide"),
                    .. TreeMotion.Fading(glass, "headerShow", "headerHide"),
                    .. TreeMotion.Fading(list.Root, "listShow", "listHide", alpha: 0),
                    TreeMotion.Moving(frame, "gestureSmall", smallPlace, SmallTree),
                    TreeMotion.Moving(frame, "gestureCenter", Vector2.Zero, 1),
                    TreeMotion.Moving(hub.Transform, "gestureSmall", Vector2.Zero, SmallHub),
                    TreeMotion.Moving(hub.Transform, "gestureCenter", Vector2.Zero, 1),
                ],
            }),
            leafParent = nodes,
            template = node,
            trickColor = Theme.Mist,
            trickColorText = Theme.Ink,
            purchasedTrickColor = Color.Lerp(Theme.Paper, Theme.Good, 0.2f),
            purchasedTrickTextColor = Color.Lerp(Theme.Ink, Theme.Good, 0.4f),
            buyArea = list.BuyArea,
            buyText = list.BuyCaption,
            lockImage = list.LockCaption,
            actualPrice = list.Price,
            percent = percent,
            loadOnStart = true,
            databaseUid = nameof(TrickInfo),
        });
        // The visualiser takes the node as its template, so the node's look can only be given the
        // visualiser now. It must have it before the tree is built from that template.
        node.Require<SkillNodeLook>().Skills = skills;
        list.Connect(skills);
        board.Object.Add(new SkillTreeLook { Skills = skills, Tree = frame.Object.Add<CanvasGroup>(), HubText = hubText, List = list.Root.Require<CanvasGroup>() });

        Connect(menu, skills, board, prompt);
        // The stage reports which preview starts, and the visualiser takes that trick as the
        // hovered one, which the advice and the row frames read.
        PreviewStage.Build(menu, board).onPreviewStart.Wire(skills.hoverTrick);
        // Loading comes before building, as the strokes are made from the loaded tricks.
        skills.EditorLoadData();
        skills.build();
        TutorialFinger.Build(FingerStart);
        return skills;
    }

    /// <summary>
    /// Ties the screen to the menu both ways: menu operations and messages reach the visualiser,
    /// and its own way back runs the hide operation.
    /// </summary>
    private static void Connect(MenuFrame menu, UISkillVisualiser skills, params Component[] content)
    {
        var view = menu.AddView(Name, "Tricks", MenuPose.Tricks, MenuOperation.TricksShow, MenuOperation.TricksHide, content);
        view.Back = skills.backButton;

        // The tree listens to the back key itself.
        view.Require<KeyAction>().Enabled = false;

        skills.backToMenuAction.Wire(menu.Does(MenuOperation.TricksHide));
        menu.On(MenuOperation.TricksShow).Wire(skills.SetTrickByChallenge);
        // The finger is reached through its static instance when the screen hides, so one must
        // exist by then; Build makes it after this wiring.
        menu.On(MenuOperation.TricksHide).Wire(() => GuiTutorialFinger.Instance.disable());
        menu.OnMessage(ResolveNewUnlockedGestures.GestureUnlocked).Wire(skills.HighlightGesture);
        menu.OnMessage(ResolveNewUnlockedGestures.TrickAvailable).Wire(skills.HighlightGesture);
        menu.Home.AddButton(Icons.FlipForward, "Tricks", menu.Does(MenuOperation.TricksShow));
    }

    /// <summary>Where every stroke starts. It shows the share of all tricks that the player has.</summary>
    private static Image Hub(out Label percent, out CanvasGroup text)
    {
        // The label goes out to the visualiser, which holds it as its percent text; "0%" is only
        // the starting text.
        var reading = Column(Heading("0%").Colored(Theme.Paper).As(out percent), Caption("learnt").Colored(Theme.Cloud)).Spaced(-Theme.Step);
        // One group over both labels lets them be faded together while the disc behind them stays.
        text = reading.Object.Add<CanvasGroup>();
        return Panel(Theme.Ink, reading).Named("Hub").Size(HubSize, HubSize)
            .With(disc => (disc.CornerRadius, disc.BorderWidth, disc.BorderColor) = (Image.Round, SkillNode.StrokeWidth, Theme.Coin));
    }
}
