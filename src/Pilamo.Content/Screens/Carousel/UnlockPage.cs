/*
 * Builds the popup page for a locked tower: a row of emblem, name, description and price over a
 * caption and the pay button, with a list item on the page through which the carousel reaches
 * them.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The popup that offers a locked tower. The carousel fills it in.</summary>
internal static class UnlockPage
{
    private const float EmblemSize = 13 * Theme.Step;

    public static StackLayout Build()
    {
        var icon = Group("Icon").Object.Add(new Image()).Fill(new Insets(2.5f * Theme.Step));
        var emblem = Panel(Theme.Good, icon).Size(EmblemSize, EmblemSize);
        var name = Heading("").Aligned(Alignment.Left);
        var description = Body("").Colored(Theme.Slate).Aligned(Alignment.Left);
        var price = Heading("").Untranslated();
        var pay = Button(Icons.Coin, "Buy").Primary();

        var page = PopupPage.Of(
            Row(emblem, Column(name, description).Stretched().Spaced(0).Width(0).Grow(), price),
            Caption("Every run earns you coins towards a new tower."),
            pay);
        // The name, description and price start empty, and their order in the array is what the
        // filler has to follow.
        page.Object.Add(new UIListItem { texts = [name, description, price], images = [icon], colors = [emblem], buttons = [pay] });
        return page;
    }
}
