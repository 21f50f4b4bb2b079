/*
 * Follows the link from a partner's item in the wardrobe to the shop page and on to the analytics
 * record. The shop address is applied as a remote setting before the game starts, and the device's
 * OpenAddress is replaced by Opened, which notes the page and opens no browser. The world writes
 * to a temporary folder, where the test looks for the logged click.
 */
using Orvane.Services;
using Pilamo.Wardrobe;

namespace Pilamo.Tests;

/// <summary>The wardrobe's way to the partner's shop, with the shop's address set as the game would get it.</summary>
public sealed class WardrobeLinkTests : ContentTest
{
    private const string Shop = "https://shop.example/halvern";
    private const int PartnerJersey = 125;

    /// <summary>
    /// Static, like Opened, because both go into the base constructor call, where instance members
    /// cannot be used yet.
    /// </summary>
    private static readonly string Folder = Directory.CreateTempSubdirectory("pilamo-links-").FullName;

    private static readonly List<string> Pages = [];
    private readonly UIClothSelector wardrobe;

    public WardrobeLinkTests()
        : base(new WorldSettings { DataFolder = Folder, Device = new DeviceProfile { OpenAddress = Opened } })
    {
        RemoteSettings.Apply($$"""{"{{HalvernTeamMateUnlocked.ShopSetting}}": "{{Shop}}"}""");
        StartGame(MenuScene.Name);
        Scenes.FindAll<Button>().Single(button => button.Name == "Wardrobe").Click();
        Step(2);
        wardrobe = Scenes.Find<UIClothSelector>()!;
    }

    /// <summary>
    /// The base is disposed first, so the game is taken down before the folder it writes to is
    /// deleted.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void OnlyThePartnersItemsLinkToItsShopWhichOpensAsAWebPageAndIsCounted()
    {
        wardrobe.setSelector(1, true);
        Step(2);
        // The first item of this tab is not the partner's, so it must show no link.
        Assert.Empty(Links());

        while (wardrobe.actualProduct!.id != PartnerJersey) wardrobe.next();
        Step(2);
        AssertNone(FaultsAfter());
        var link = Assert.Single(Links());
        link.Click();
        Step(2);

        Assert.Equal([Shop], Pages);
        var events = Path.Combine(Folder, Analytics.FileName);
        // The event may reach the file some time after the click, so this polls for up to five
        // seconds and does not read just once.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(events) && File.ReadAllText(events).Contains("affiliate_click"), TimeSpan.FromSeconds(5)));
        var click = File.ReadAllLines(events).Single(line => line.Contains("affiliate_click"));
        Assert.All([Shop, "\"source_id\":125", "\"source_name\":\"Halvern jersey\"", "\"source\":\"cloth store\"", "\"type\":\"bag\""], part => Assert.Contains(part, click));
    }

    /// <summary>
    /// Rows stay in the list when they are not shown, so only those with an active button count as
    /// links.
    /// </summary>
    private IEnumerable<Button> Links() =>
        wardrobe.promoLinks!.items.Select(row => row.buttons[0]).Where(button => button.Object.IsActive);

    private static bool Opened(Uri page)
    {
        Pages.Add(page.AbsoluteUri);
        return true;
    }
}
