/*
 * Connects menu operations to popups through invokers that live on one shared object. Bind makes a
 * template from a page's builder and wires the operation to the invoker that shows it. The
 * Settings and About buttons only invoke operations, so those popups open alike from a button or
 * from other code. Rating has no operation: its button opens the page directly, and
 * CheckUserRate's action opens it through an invoker of its own.
 */
using Pilamo.Popup;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's popups, with the operations and the buttons that open them.</summary>
internal static class MenuPopups
{
    private const int PageWidth = 640;
    private const int MostStars = 5;
    private const float GiftPictureHeight = 16 * Theme.Step;
    private const int Day = 24 * 60 * 60;
    private const string RateHeader = "Rate Pilamo";

    /// <param name="storePage">Where the game can be rated; without one, nobody is asked to.</param>
    public static void AddTo(MenuFrame menu, string storePage)
    {
        var holder = new SceneObject("Popups");
        holder.Add(new GiftPopup { template = Template.Build(GiftPage).Object });

        Bind(MenuOperation.GetMoreCoinsPopup, "More coins", CoinsPage.Build);
        Bind(MenuOperation.SettingsShow, "Settings", MenuPages.Settings);
        Bind(MenuOperation.AboutShow, "About", MenuPages.About);
        menu.On(MenuOperation.SettingsHide).Wire(Close);
        menu.On(MenuOperation.AboutHide).Wire(Close);

        menu.Home.AddTool(Icons.Settings, "Settings", menu.Does(MenuOperation.SettingsShow));
        menu.Home.AddTool(Icons.Info, "About", menu.Does(MenuOperation.AboutShow));
        AchievementsPage.AddTo(menu, holder);
        if (storePage.Length > 0) AddRating(menu, holder, storePage);

        void Bind(MenuOperation operation, string header, Func<Component> page) => menu.On(operation).Wire(
            holder.Add(new PopupWindowInvoker { content = Template.Build(page).Object, header = header, specificWidth = PageWidth }).Invoke);
    }

    /// <summary>The star button, and the rare question to a player who has played a lot and not rated yet.</summary>
    private static void AddRating(MenuFrame menu, SceneObject holder, string storePage)
    {
        menu.Home.AddTool(Icons.Star, "Rate").Opens(RateHeader, () => RatePage(storePage), PageWidth);
        var rating = holder.Add(new PopupWindowInvoker { content = Template.Build(() => RatePage(storePage)).Object, header = RateHeader, specificWidth = PageWidth });
        // Both periods are in seconds: 86,400 for the first display, and 604,800, seven days, as
        // the least between displays.
        var prompt = new CheckUserRate { prefsKey = "rate", firstDisplayPeriodInSeconds = Day, minDisplayPeriodInSeconds = 7 * Day };
        // Wired before the component joins the holder, so that it cannot act while it has nothing
        // to call.
        prompt.action.Wire(rating.Invoke);
        holder.Add(prompt);
    }

    /// <summary>
    /// Hides the shared window whichever page it holds, so one method serves both Hide operations
    /// and the gift's two buttons.
    /// </summary>
    private static void Close() => PopupWindow.instance.Hide();

    /// <summary>
    /// The texts are empty because this is only a template for GiftPopup, which is handed nothing
    /// else. The names are what tells the parts apart, so check that class before renaming any.
    /// </summary>
    private static StackLayout GiftPage() => PopupPage.Of(
        Panel(Theme.Paper, Icon(Icons.Gift, GiftPictureHeight - 4 * Theme.Step).Colored(Theme.Good)).Named("background").Height(GiftPictureHeight),
        Body("").Named("text"),
        Row(Button("", Close).Named("button2"), Button("", Close).Named("button1").Primary()));

    private static StackLayout RatePage(string storePage)
    {
        // Each page gets its own window, which its stars capture and which is then added to the
        // page itself, so pages built separately share nothing.
        var window = new RateWindow { playstoreLink = storePage, appstoreLink = storePage };
        var page = PopupPage.Of(Body("How do you like the game?"), Row([.. Enumerable.Range(1, MostStars).Select(Star)]));
        page.Object.Add(window);
        return page;

        // Each star keeps its own count, so the third one calls Rate(3).
        Button Star(int count) => Button(Icons.Star, $"{count}", () => window.Rate(count)).Colored(Theme.Coin);
    }
}
