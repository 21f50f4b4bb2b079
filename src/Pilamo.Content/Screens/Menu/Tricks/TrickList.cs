/*
 * Lays out the card of a stroke from top to bottom: a dark head with room for the drawing, the
 * trick rows, and a foot for advice or the buy button. The constructor builds the parts and
 * exposes those that other code has to move, fill or switch. Connect then ties them to the
 * visualiser and must run once, before rows are made, because it sets Skills on the row template.
 */
using Pilamo.SkillVisualiser;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The card of one stroke: its drawing and name, a row for each trick, and the buy button.</summary>
internal sealed class TrickList
{
    private const float Width = 60 * Theme.Step;
    private const float Edge = 2 * Theme.Step;
    private const float HeadHeight = 24 * Theme.Step;
    private const float DiagramWidth = 26 * Theme.Step;
    private const float RowHeight = 11 * Theme.Step;
    private const float FootHeight = 9 * Theme.Step;

    private readonly Label title = Heading("").Colored(Theme.Paper).Aligned(Alignment.Left);
    private readonly Label note = Caption("").Colored(Theme.Cloud).Aligned(Alignment.Left);
    private readonly Label advice = Body("").Colored(Theme.Slate);
    private readonly Button buy = Button("Buy").Primary().Large().Named("Buy trick");

    public TrickList(float height)
    {
        // 60 - 6 - 26 leaves 28 steps. In the head, 56 wide, the words stand 2 from the right and
        // so start at 26, just where the room for the diagram ends.
        var words = Column(title, note).Spaced(0).Stretched().Width(Width - 3 * Edge - DiagramWidth).At(Alignment.Right, Edge, 0);
        var head = Panel(Color.Lerp(Theme.Ink, Theme.Slate, 0.3f), words).Size(Width - 2 * Edge, HeadHeight).At(Alignment.Top, 0, Edge);

        var row = RowTemplate();
        // A point without size at the middle of the first row: 24 + 2 + 1 + 5.5 = 32.5 steps down,
        // which leaves one step free under the head. The offset puts each further row 12 steps
        // lower.
        Rows = Group("Rows", row).Size(0, 0).At(Alignment.Top, 0, HeadHeight + Edge + Theme.Step + RowHeight / 2)
            .Object.Add(new UIListViewer { template = row, offset = new Vector3(0, -RowHeight - Theme.Step, 0), autoEnable = true });

        // Looked up before the price joins the button, while the caption is the label to be found.
        BuyCaption = buy.GetInChildren<Label>()!.Object;
        LockCaption = Icon(Icons.Lock, 4 * Theme.Step).Hidden().Object;
        Price = Heading("").Colored(Theme.Paper);
        // They go into the face's own layout, so the lock, caption and price are spaced as one
        // group.
        buy.Require<ButtonLook>().Face.Require<StackLayout>().Spaced(Edge).Holding(LockCaption.Transform, Price);
        // Shares the foot with the advice and starts hidden, so the two should not be shown
        // together.
        BuyArea = buy.Size(Width - 2 * Edge, FootHeight).At(Alignment.Bottom, 0, Edge).Hidden().Rect;
        advice.Size(Width - 4 * Edge, FootHeight).At(Alignment.Bottom, 0, Edge);

        Root = Panel(Theme.Paper, head, Rows, advice, BuyArea).Named("Trick list").Size(Width, height).At(Alignment.Left, 0, 0)
            .With(card => (card.CornerRadius, card.Shadow) = (Theme.CardRadius, Theme.CardShadow));
    }

    public Image Root { get; }

    public UIListViewer Rows { get; }

    public RectTransform BuyArea { get; }

    public SceneObject BuyCaption { get; }

    public SceneObject LockCaption { get; }

    public Label Price { get; }

    /// <summary>Where the stroke is drawn, from the card's top left corner.</summary>
    public Vector2 DiagramCentre { get; } = new(Edge + DiagramWidth / 2, -Edge - HeadHeight / 2);

    public void Connect(UISkillVisualiser skills)
    {
        buy.Clicked.Wire(skills.buyActualTrick);
        // Set on the template, as the rows themselves don't exist yet.
        Rows.template.Require<TrickRowLook>().Skills = skills;
        Root.Object.Add(new TrickListLook { Skills = skills, Title = title, Note = note, Advice = advice, Buy = buy });
    }

    /// <summary>
    /// Makes the hidden row that the list viewer takes as its template. UIListItem gets the parts
    /// that are filled by position, and TrickRowLook gets the place and score labels.
    /// </summary>
    private static UIListItem RowTemplate()
    {
        var terrain = Panel(Color.White).Named("Terrain").Size(9 * Theme.Step, 7 * Theme.Step).With(it => (it.CornerRadius, it.RaycastTarget) = (0, false));
        var name = Body("").Sized(Theme.ButtonSize).Aligned(Alignment.Left).With(it => it.Wrap = false);
        var place = Caption("").Aligned(Alignment.Left).With(it => it.Wrap = false);
        var price = Body("").Sized(Theme.ButtonSize).With(it => (it.Font, it.Wrap) = (Fonts.Bold, false));
        var score = Caption("").With(it => it.Wrap = false);
        var mark = Icon(Icons.Flag).Colored(Theme.Accent).Hidden();
        // The middle column has no width of its own and grows, so it yields to the price and
        // score. With wrapping off, a long name can't make the row taller.
        var row = ListRow(terrain, Column(name, place).Spaced(0).Stretched().Width(0).Grow(), mark, Column(price, score).Spaced(0).Aligned(Alignment.Right))
            .Spaced(1.5f * Theme.Step).Padded(1.5f * Theme.Step, 0).Size(Width - 2 * Edge, RowHeight).Hidden();

        // The border has its width from the start but no colour, so a change of colour is enough
        // to show it.
        var strip = row.Require<Image>().With(it => (it.CornerRadius, it.BorderWidth, it.BorderColor) = (Theme.ControlRadius, 3, Color.Clear));
        // The order within each array matters: the name is text 0 and the price text 1, the strip
        // is colour 0 and the price colour 1.
        var item = row.Object.Add(new UIListItem { texts = [name, price], colors = [strip, price], images = [terrain], svgImages = [mark], buttons = [Clickable(strip)] });
        row.Object.Add(new TrickRowLook { Row = item, Strip = strip, Place = place, Score = score });
        return item;
    }
}
