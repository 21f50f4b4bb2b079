using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The rows of the tester tool's lists, and the lists that hold them. Rows grow with their text, so a list lines them up.</summary>
internal static class TesterRows
{
    private const float RowRadius = 10;
    private const float StripeWidth = 6;
    private const float StripeHeight = 4 * Theme.Step;
    private const float VoteButtonSize = 5 * Theme.Step;

    /// <summary>Rows added later line up under each other; the note shows while there are none.</summary>
    public static StackLayout List(UIListItem row, string emptyNote, out UIListViewer list) => List(row, emptyNote, out list, out _);

    /// <param name="failed">Says that the service did not answer; the list's screen shows it, and the empty note gives way.</param>
    public static StackLayout List(UIListItem row, string emptyNote, out UIListViewer list, out SceneObject failed)
    {
        var column = Column(row).Spaced(Theme.Step).Stretched().Named("List");
        list = column.Object.Add(new UIListViewer { template = row, offset = Vector3.Zero, autoEnable = true });
        var note = Caption(emptyNote).Named("Empty note");
        var failure = Caption("The report service did not answer. Try again later.").Colored(Theme.Bad).Named("Failure note").Hidden();
        failed = failure.Object;
        var holder = Column(column, note, failure).Spaced(Theme.Step).Stretched();
        holder.Object.Add(new ShowsWhenEmpty { List = list, Note = note.Object, Failed = failed });
        return holder;
    }

    /// <summary>Text: the name. The whole strip is its button.</summary>
    public static UIListItem Category()
    {
        var name = Body("").Verbatim().Aligned(Alignment.Left).Grow();
        var strip = Strip(name, Chevron());
        return Item(strip, new UIListItem { texts = [name], buttons = [Clickable(strip.Require<Image>())] });
    }

    /// <summary>Texts: name, status, votes. The status colour on its stripe; buttons: open (the strip) and vote.</summary>
    public static UIListItem Report()
    {
        var stripe = Panel(Theme.Slate).Named("Status colour").Size(StripeWidth, StripeHeight).With(bar => bar.CornerRadius = Image.Round);
        var name = Body("").Verbatim().Aligned(Alignment.Left).With(label => label.Font = Fonts.Bold);
        var status = Caption("").Aligned(Alignment.Left);
        var (votes, vote) = Votes();
        var strip = Strip(stripe, Column(name, status).Spaced(0).Stretched().Grow(), votes, vote);
        return Item(strip, new UIListItem { texts = [name, status, votes], colors = [stripe], buttons = [Clickable(strip.Require<Image>()), vote] });
    }

    /// <summary>Texts: the author and words, votes. Button: vote.</summary>
    public static UIListItem Comment()
    {
        var words = Body("").Aligned(Alignment.Left).Grow();
        var (votes, vote) = Votes();
        return Item(Strip(words, votes, vote), new UIListItem { texts = [words, votes], buttons = [vote] });
    }

    /// <summary>Text: its number. The whole strip is its button.</summary>
    public static UIListItem Screenshot()
    {
        var name = Body("").Untranslated().Aligned(Alignment.Left).Grow();
        var strip = Strip(Icon(Icons.Camera).Colored(Theme.Slate), name, Chevron());
        return Item(strip, new UIListItem { texts = [name], buttons = [Clickable(strip.Require<Image>())] });
    }

    private static (Label Count, Button Vote) Votes()
    {
        var count = Heading("0").Sized(Theme.ButtonSize).Untranslated().Colored(Theme.Slate);
        var vote = IconButton(Icons.Heart, "Vote").Colored(Theme.Paper).Size(VoteButtonSize, VoteButtonSize);
        return (count, vote);
    }

    private static VectorImage Chevron() => Icon(Icons.ChevronRight).Colored(Theme.Slate);

    private static StackLayout Strip(params Component[] children)
    {
        var strip = Row(children).Named("Row").Padded(new Insets(2 * Theme.Step, Theme.Step)).Spaced(1.5f * Theme.Step).Aligned(Alignment.Left);
        strip.Object.Add(new Image { Color = Theme.Mist, CornerRadius = RowRadius });
        return strip;
    }

    private static UIListItem Item(Component strip, UIListItem item)
    {
        strip.Object.Active = false;
        return strip.Object.Add(item);
    }
}
