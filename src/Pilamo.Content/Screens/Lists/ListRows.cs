using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>Lists that the game fills, and the row templates they copy.</summary>
public static class ListRows
{
    private const float Gap = Theme.Step;
    private const float PlayerHeight = 7 * Theme.Step;
    private const float AchievementHeight = 11 * Theme.Step;
    private const float AvatarSize = 5 * Theme.Step;
    private const float MedalSize = 6 * Theme.Step;

    /// <summary>A list that grows with its rows. Put it on a page, or in a scroll area.</summary>
    public static UIListViewer List(UIListItem row) =>
        Group("List", row).Across(Alignment.Top).Height(0).With(list => list.Require<LayoutItem>().Ignore = false).Object.Add(new UIListViewer
        {
            template = row,
            offset = new Vector3(0, -row.Rect.Size.Y - Gap, 0),
            autoEnable = true,
            autoResizeAfterAdd = true,
        });

    /// <summary>Texts: name, value, position. One button, the strip's colour, and the avatar as image 0.</summary>
    public static UIListItem Leaderboard()
    {
        var position = Heading("").Sized(Theme.BodySize).Colored(Theme.Slate).Width(6 * Theme.Step);
        var name = OneLine(Body("")).Verbatim().Grow();
        var value = Heading("").Sized(Theme.ButtonSize);

        // The figure shows until a picture covers it.
        var avatar = Panel(Color.Clear).Named("Avatar").Fill().With(image => image.CornerRadius = Image.Round);
        avatar.Object.Add(new ShowsOnlySprite());
        var portrait = Disc(AvatarSize, Theme.Cloud, Icon(Icons.Person).Colored(Theme.Slate), avatar);

        var strip = Strip(PlayerHeight, position, portrait, name, value).Padded(new Insets(Theme.Step, 0, Theme.Margin, 0));
        var face = strip.Require<Image>();
        return strip.Object.Add(new UIListItem { texts = [name, value, position], buttons = [Clickable(face)], colors = [face], images = [avatar] });
    }

    /// <summary>Stands for the places left out between two parts of a leaderboard. Keep it in the list beside the row template.</summary>
    public static UIListItem Divider()
    {
        var dots = Row(Dot(), Dot(), Dot()).Spaced(Theme.Step);
        return dots.Named("Divider").Across(Alignment.Top).Height(PlayerHeight).Hidden().Object.Add(new UIListItem());

        static Image Dot() => Disc(Theme.Step, Theme.Slate.WithAlpha(0.5f));
    }

    /// <summary>Texts: name, description. The icon as vector image 0, and the colour of the medal under it.</summary>
    public static UIListItem Achievement()
    {
        var name = OneLine(Body("")).With(label => label.Font = Fonts.Bold);
        var description = Caption("").Aligned(Alignment.Left);
        var medal = Disc(MedalSize, Theme.Good, Icon(Icons.Star).As(out var icon));
        var strip = Strip(AchievementHeight, medal, Column(name, description).Spaced(0).Stretched().Grow());
        return strip.Object.Add(new UIListItem { texts = [name, description], svgImages = [icon], colors = [medal] });
    }

    private static StackLayout Strip(float height, params Component[] children) =>
        ListRow(children).Across(Alignment.Top).Height(height).Hidden().With(row => row.Require<Image>().Color = Theme.Mist);

    private static Image Disc(float size, Color color, params Component[] children) =>
        Panel(color, children).Size(size, size).With(disc => disc.CornerRadius = Image.Round);

    private static Label OneLine(Label label)
    {
        label.Wrap = false;
        label.Ellipsis = true;
        return label.Aligned(Alignment.Left);
    }
}
