/*
 * Builds scrolling lists, their rows and the dropdown. A scroll view is a masked view that holds
 * the content, with a bar beside it in the same parent; Scrolling adds a frame and an edge to
 * that, for both ScrollList and the dropdown's sheet. A dropdown is a well with a caption and an
 * arrow, plus a hidden list holding a single row that serves as its template.
 */
namespace Pilamo.Content;

public static partial class Kit
{
    private const float ListHeight = 32 * Theme.Step;
    private const float ListRowRadius = 10;
    private const float ScrollBarWidth = 2 * Theme.Step;
    private const float OptionHeight = 5 * Theme.Step;

    /// <summary>A well in which rows scroll up and down. Rows added to its content later line up too.</summary>
    public static ScrollView ScrollList(params Component[] rows) =>
        Scrolling(Shape("List", Theme.Mist, Theme.ControlRadius).Size(Theme.ControlWidth, ListHeight), Column(rows).Spaced(Theme.Step));

    /// <summary>Scrolls content that is anchored along its top, with no well of its own.</summary>
    public static ScrollView ScrollArea(RectTransform content)
    {
        // The content must be a child of the view, since the mask clips only what is beneath it.
        // The bar stays outside, so it is neither clipped nor scrolled.
        var view = TouchArea("View").Fill().Holding(content);
        view.Object.Add(new Mask());
        var bar = ScrollBar();
        return Group("Scroll area", view, bar).Object.Add(new ScrollView { Content = content, VerticalBar = bar });
    }

    /// <summary>A strip of paper for a list, with its children from the left.</summary>
    public static StackLayout ListRow(params Component[] children) =>
        Stack(Shape("Row", Theme.Paper, ListRowRadius), Axis.Horizontal)
            .Aligned(Alignment.Left)
            .Padded(FieldPadding, 0)
            .Height(FieldHeight)
            .Holding(children);

    public static Dropdown Dropdown(string name, IEnumerable<string> options, Action<int>? onChange = null)
    {
        // The right inset of 48 keeps long captions clear of the arrow, which takes up the last
        // 36: an icon of 24, set 12 from the edge.
        var caption = OptionText().Fill(new Insets(FieldPadding, 0, FieldHeight, 0));
        var arrow = Icon(Icons.ChevronDown).Colored(Theme.Slate).At(Alignment.Right, 1.5f * Theme.Step, 0);
        var list = OptionList();
        var well = Well(name).Holding(caption, arrow, list);
        // The options are copied here, so later changes to the caller's collection do not reach
        // the dropdown.
        var dropdown = well.Object.Add(new Dropdown { Options = [.. options], Caption = caption, ListTemplate = list });
        if (onChange is not null) dropdown.Changed.Wire(onChange);
        return Glowing(dropdown, well, Theme.Cloud);
    }

    /// <summary>
    /// Verbatim, so options appear as given, neither translated nor read as rich text. Callers
    /// place it: the caption fills its well, while the row's text grows and pushes the check mark
    /// to the right.
    /// </summary>
    private static Label OptionText() => Line("", Fonts.Body, Theme.BodySize).Aligned(Alignment.Left).Verbatim();

    private static DropdownList OptionList()
    {
        var mark = Icon(Icons.Check).Colored(Theme.Accent);
        var strip = Shape("Option", Theme.Paper, ListRowRadius).With(shape => shape.BorderWidth = EdgeWidth);
        Stack(strip, Axis.Horizontal).Padded(Theme.Step, 0).Height(OptionHeight).Holding(OptionText().Grow(), mark);
        // Clickable gives the row its click sounds and lets it take the pointer; no action is
        // wired here. The resting edge is paper on paper, so it does not show.
        var row = Glowing(Clickable(strip), strip, Theme.Paper);

        // The sheet is 276 high. Below 8 of padding, six rows of 40 end at 248, so part of a
        // seventh shows that the list goes on.
        var sheet = Shape("Sheet", Theme.Paper, Theme.ControlRadius).Height(ListHeight + OptionHeight / 2);
        sheet.Shadow = Theme.CardShadow with { Offset = new Vector2(0, -Theme.Step / 2), Blur = Theme.Margin };
        var panel = Scrolling(sheet, Column(row).Spaced(0));
        var cover = TouchArea("Options").Fill().Holding(panel).Hidden();
        return cover.Object.Add(new DropdownList { Panel = panel, Row = row, Mark = mark.Object });
    }

    private static ScrollView Scrolling(Image frame, StackLayout rows)
    {
        // Across ties the width to the view but leaves the height following the rows, which is
        // what gives the list something to scroll. The right padding equals the bar's width, so
        // rows never lie under it.
        rows.Stretched().Padded(new Insets(Theme.Step, Theme.Step, ScrollBarWidth, Theme.Step)).Across(Alignment.Top);
        var view = Group("View", rows).Fill();
        view.Object.Add(new Mask { CornerRadius = frame.CornerRadius });
        var bar = ScrollBar();

        // Drawn over the rows, so that a white one does not run into the paper around the list.
        var edge = Ornament("Edge", Theme.Cloud, frame.CornerRadius).Fill().With(ring => ring.RingWidth = EdgeWidth);
        // Children are drawn in this order, so the edge lies on top; being an ornament, it still
        // lets the pointer through to the bar and the rows.
        return frame.Holding(view, bar, edge).Object.Add(new ScrollView { Content = rows.Rect, VerticalBar = bar });
    }

    private static ScrollBar ScrollBar()
    {
        var handle = Ornament("Handle", Theme.Slate.WithAlpha(0.4f)).Fill(new Insets(2 * EdgeWidth, 0, 3 * EdgeWidth, 0));
        var bar = TouchArea("Scroll bar").Holding(handle).Fill(new Insets(-ScrollBarWidth, Theme.Step, 0, Theme.Step));
        // Must follow Fill, which anchors the left side to the parent's left. With both sides
        // anchored to the right, the inset of -16 makes a strip 16 wide along that edge.
        bar.Rect.AnchorMin = Vector2.UnitX;
        return bar.Object.Add(new ScrollBar { Handle = handle.RectTransform });
    }
}
