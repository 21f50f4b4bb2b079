using Pilamo.Store;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The store for bonus stock, and a look at every piece of clothing: a shelf of cards beside the runner. It goes home once the shelf has faded.</summary>
internal sealed class StoreView : Component
{
    private const string BonusAdvice = "Use them with the buttons in the corner of a run.";
    private const string ClothesAdvice = "Try them on and buy them in the wardrobe.";
    private const string LivesAdvice = "Offered when a run ends.";
    private const float FadeSeconds = 0.15f;
    private const float Indent = 8 * Theme.Step;
    private const float BarRoom = 2 * Theme.Step;
    /// <summary>A part of the next row shows below the last whole one, so that the shelf plainly goes on.</summary>
    private const float RowsInSight = 3.3f;

    public required StoreGui Gui { get; init; }

    public required ClipPlayer Fade { get; init; }

    /// <summary>Says what becomes of the shelf's goods: bonuses are used in a run, lives after one, and clothes are bought in the wardrobe.</summary>
    public required Label Advice { get; init; }

    private int advised = -1;

    public static void Build(MenuFrame menu)
    {
        var lists = Group("Lists").At(Alignment.TopLeft, 0, 0);
        var scroll = ScrollArea(lists).Size(StoreEntries.Width + BarRoom, RowsInSight * StoreEntries.Pitch);
        var header = Heading("").Sized(Theme.ButtonSize).Colored(Theme.Paper);
        var advice = Body(BonusAdvice).Sized(Theme.CaptionSize).Colored(Theme.Paper);
        var banner = Pill(Icons.Star, header).Holding(advice.Aligned(Alignment.Right).Grow()).Width(StoreEntries.Width);
        // Solid, and with the list straight below it: rows scrolled up pass out of sight at its edge, not through it.
        banner.Object.Require<Image>().Color = Theme.Ink;
        var shelf = Column(banner, scroll).Spaced(0).Named("Shelf").Aligned(Alignment.TopLeft).At(Alignment.Left, Indent, -4 * Theme.Step);

        shelf.Object.Add(new CanvasGroup());
        var fade = shelf.Object.Add(new ClipPlayer { Clip = FadeIn() });
        var gui = shelf.Object.Add(new StoreGui
        {
            menuOperations = menu.Operations,
            categoryOnLoad = Catalogue.BonusStock,
            storeRenderrer = new() { header = header, scrollableContainer = lists, scrollRect = scroll, verticalSc = scroll.VerticalBar },
            itemRenderrer = StoreEntries.PartNames(),
            prefabs = Template.Build(StoreEntries.Templates),
        });
        shelf.Object.Add(new StoreView { Gui = gui, Fade = fade, Advice = advice });

        var view = menu.AddView("store", "Store", MenuPose.Store, shelf);
        view.Back = gui.actionBack;
        menu.Home.AddButton(Icons.Bag, "Store", view.Show);
    }

    protected override void OnEnable()
    {
        Gui.showStore();
        Gui.menuOperations.playAnimForce(Fade);
    }

    protected override void OnUpdate()
    {
        if (Gui.actualCategory != advised)
        {
            advised = Gui.actualCategory;
            Advice.SetTranslatedText(advised switch
            {
                Catalogue.BonusStock => BonusAdvice,
                Catalogue.Lives => LivesAdvice,
                _ => ClothesAdvice,
            });
        }

        if (Fade is { IsPlaying: false, Default.Speed: < 0 }) Gui.menuOperations.InvokeOperation(MenuOperation.HomeShow);
    }

    private static TrackClip FadeIn() => new TrackClip("storeShow", FadeSeconds)
        .Drive("", ClipProperty.Number<CanvasGroup>((group, alpha) => group.Alpha = alpha), Curve.Linear((0, 0), (FadeSeconds, 1)));
}
