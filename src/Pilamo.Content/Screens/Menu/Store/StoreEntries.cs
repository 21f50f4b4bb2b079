/*
 * Builds the templates from which StoreGui draws the shelf: a container for the list, a category
 * row, and one product row each for bonuses and wearables. Entry lays out the card that the rows
 * share, while the builders put in their own button, details and components. Parts are found by
 * name: PartNames gives the renderer the same constants that Entry and Tile write on the parts, so
 * the two must change together. Labels start empty, and the components added to a row are handed
 * the ones they write on. StoreView takes its shelf's size from Width and Pitch.
 */
using Pilamo.Store;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The templates of the store's rows: a card with a coloured tile, some words and a button.</summary>
internal static class StoreEntries
{
    public const float Width = 90 * Theme.Step;

    /// <summary>From the top of one row to the top of the next.</summary>
    public const float Pitch = Height + 2 * Theme.Step;

    private const float Height = 18 * Theme.Step;
    private const float Inset = 2 * Theme.Step;
    private const float TileSize = Height - 2 * Inset;
    private const float ButtonWidth = 17 * Theme.Step;
    /// <summary>
    /// The tile ends 2 + 14 = 16 steps from the card's left edge, and the words start one margin
    /// after it.
    /// </summary>
    private const float WordsLeft = Inset + TileSize + Theme.Margin;
    /// <summary>
    /// Of the card's 90 steps, 16 go to the tile and its inset and 17 to the button. The words get
    /// the other 57 less three margins, one of them already in WordsLeft.
    /// </summary>
    private const float WordsWidth = Width - WordsLeft - ButtonWidth - 2 * Theme.Margin;
    private const float NameSize = 28;
    private const float PromiseSize = 18;
    private const string NamePart = "Name";
    private const string IconPart = "Icon";
    private const string MarkerPart = "Next";
    private const string ButtonPart = "Choose";

    public static ItemRenderer PartNames() => new() { name = NamePart, icon = IconPart, nextPointer = MarkerPart, actionButton = ButtonPart };

    public static Prefabs Templates() => new()
    {
        listContainer = Group("List").Width(Width).At(Alignment.TopLeft, 0, 0),
        category = CategoryEntry(),
        products = [new(Product.BonusType, BonusEntry()), new(Product.WearableType, WearableEntry())],
    };

    /// <summary>The whole row opens the category, and its arrow says so.</summary>
    private static SceneObject CategoryEntry()
    {
        var arrow = IconButton(Icons.ChevronRight, ButtonPart);
        var entry = Entry(Tile(), arrow);
        // Entry returns the object of the card's own panel, so its Image spans the whole row and
        // can serve as the click area.
        entry.Add(new OpensByArrow { Row = Clickable(entry.Require<Image>()), Arrow = arrow });
        return entry;
    }

    private static SceneObject BonusEntry()
    {
        var portion = Badge("", Theme.Ink).At(Alignment.BottomRight, -Theme.Step, -Theme.Step / 2);
        var tile = Tile().Holding(portion);
        var buy = Button(Icons.Coin, "").Secondary().Width(ButtonWidth);
        var promise = Caption("").Sized(PromiseSize).Aligned(Alignment.Left);
        // No width of its own, so it takes what the caption and the fixed count leave. A longer
        // count therefore doesn't shorten the bar.
        var level = ProgressBar().Width(0).Grow();
        var count = Heading("").Sized(Theme.BodySize).Aligned(Alignment.Right).Width(9 * Theme.Step).Untranslated();
        var entry = Entry(tile, buy, promise, Row(Caption("You have"), level, count).Spaced(Theme.Step));

        var view = entry.Add(new BonusProduct { price = FigureOn(buy), unit = FigureOn(portion).Sized(Theme.CaptionSize), count = count });
        // Both dressers go on each bonus row, since the template can't know its product. On start
        // each compares the product's id and turns itself off when the row isn't its own.
        entry.Add(new StockCard { View = view, Tile = tile, Promise = promise, Level = level });
        entry.Add(new ExtraLifeCard { View = view, Tile = tile, Promise = promise, Level = level });
        return entry;
    }

    private static SceneObject WearableEntry()
    {
        var tag = Pill(Icons.Coin, "");
        var entry = Entry(Tile(), tag);
        // The pill must hold a label and an icon, as both are looked up here. The coin is passed
        // as an object apart from the price.
        entry.Add(new WearableProduct { price = tag.GetInChildren<Label>()!, coin = tag.GetInChildren<VectorImage>()!.Object, ownedColor = Theme.Lit(Theme.Good), priceColor = Theme.Paper });
        return entry;
    }

    private static Label FigureOn(Component widget) => widget.GetInChildren<Label>()!.Untranslated();

    private static Image Tile() =>
        Panel(Theme.Slate, Icon(Icons.Star, 8 * Theme.Step).Named(IconPart).At(Alignment.Center)).Size(TileSize, TileSize);

    private static SceneObject Entry(Image tile, Component action, params Component[] details)
    {
        var name = Heading("").Sized(NameSize).Aligned(Alignment.Left).Named(NamePart);
        var words = Column([name, .. details]).Spaced(Theme.Step).Stretched().Width(WordsWidth);
        // An empty point one pitch below the card's top, 18 + 2 = 20 steps down, where the next
        // row begins.
        var marker = Group(MarkerPart).Size(0, 0).At(Alignment.TopLeft, 0, Pitch);
        var card = Panel(Theme.Paper, tile.At(Alignment.Left, Inset, 0), words.At(Alignment.Left, WordsLeft, 0), action.Named(ButtonPart).At(Alignment.Right), marker);
        card.CornerRadius = Theme.CardRadius;
        return card.Named("Entry").Size(Width, Height).At(Alignment.TopLeft, 0, 0).Object;
    }

    /// <summary>Passes a click anywhere on a row to its arrow, which the store gives the row's action when it draws the row.</summary>
    private sealed class OpensByArrow : Component
    {
        public required Button Row { get; init; }

        public required Button Arrow { get; init; }

        protected override void OnStart() => Row.Clicked.Add(Arrow.Click);
    }
}
