namespace Pilamo.Content;

/// <summary>Keeps an avatar hidden until it is given a picture, where it would otherwise be a white shape. The loader's tint is added,
/// so the default picture takes the player's colour.</summary>
internal sealed class ShowsOnlySprite : Component
{
    protected override void OnStart() => Require<Image>().AdditiveTint = true;

    protected override void OnLateUpdate()
    {
        var image = Require<Image>();
        image.Enabled = image.Sprite is not null;
    }
}
