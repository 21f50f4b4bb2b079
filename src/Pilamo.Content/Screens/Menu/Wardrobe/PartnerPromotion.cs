using Orvane.Services;
using Pilamo.Wardrobe;

namespace Pilamo.Content;

/// <summary>Halvern, the game's partner, sends a team kit to whoever has bought every trick, and points the wearer to its shop.</summary>
internal static class PartnerPromotion
{
    private const int PictureWidth = 320;
    private const int PictureHeight = 128;

    private static readonly Color Partner = Color.Hex(0x6A3FC8);

    public static HalvernTeamMateUnlocked Build(MenuFrame menu)
    {
        return new SceneObject("Partner promotion").Add(new HalvernTeamMateUnlocked
        {
            clothIdsToUnlock = Wardrobe.PartnerKit,
            text = "Every trick is yours! Halvern sends you its team kit.",
            backImageUrl = Publish("halvern-gift", Theme.Coin),
            button1Text = "Put it on",
            clothAchievementKey = Wardrobe.PartnerAchievement,
            shopImageUrl = Publish("halvern-shop", Theme.Good),
            shopButtonText = "Visit the shop",
        });
    }

    // A banner in the partner's colours, served by the game itself.
    private static string Publish(string name, Color stripe)
    {
        var picture = new PixelTexture(PictureWidth, PictureHeight).Paint(uv =>
            Color.Lerp(Partner, Color.Lerp(Partner, Color.White, 0.25f), uv.Y).With(stripe, Brush.Band(uv.Y - uv.X * 0.4f, 0.3f, 0.08f)));
        return Web.Local.Publish(name, picture.EncodePng());
    }
}
