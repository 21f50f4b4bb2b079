using Orvane.Services;
using Pilamo.Wardrobe;

namespace Pilamo.Content;

/// <summary>Halvern, the game's partner, sends a team kit to whoever has bought every trick, and points the wearer to its shop.</summary>
internal static class PartnerPromotion
{
    private const int PictureWidth = 320;
    private const int PictureHeight = 128;

    private static readonly Color Partner = Color.Hex(0x6A3FC8);

    /// <summary>The banners' pictures, the same at every visit, so painted once.</summary>
    private static readonly Lazy<byte[]> Gift = new(() => Banner(Theme.Coin));
    private static readonly Lazy<byte[]> Shop = new(() => Banner(Theme.Good));

    public static HalvernTeamMateUnlocked Build(MenuFrame menu)
    {
        return new SceneObject("Partner promotion").Add(new HalvernTeamMateUnlocked
        {
            clothIdsToUnlock = Wardrobe.PartnerKit,
            text = "Every trick is yours! Halvern sends you its team kit.",
            backImageUrl = Web.Local.Publish("halvern-gift", Gift.Value),
            button1Text = "Put it on",
            clothAchievementKey = Wardrobe.PartnerAchievement,
            shopImageUrl = Web.Local.Publish("halvern-shop", Shop.Value),
            shopButtonText = "Visit the shop",
        });
    }

    /// <summary>Paints the banners, so that the first visit to the menu finds them painted. Safe on any thread.</summary>
    public static void Prepare()
    {
        _ = Gift.Value;
        _ = Shop.Value;
    }

    // A banner in the partner's colours, served by the game itself.
    private static byte[] Banner(Color stripe)
    {
        var picture = new PixelTexture(PictureWidth, PictureHeight).Paint(uv =>
            Color.Lerp(Partner, Color.Lerp(Partner, Color.White, 0.25f), uv.Y).With(stripe, Brush.Band(uv.Y - uv.X * 0.4f, 0.3f, 0.08f)));
        return picture.EncodePng();
    }
}
