namespace Pilamo.Content;

/// <summary>Keeps an image clear until it is given a sprite, where it would otherwise be a white shape.</summary>
internal sealed class ShowsOnlySprite : Component
{
    protected override void OnLateUpdate()
    {
        var image = Require<Image>();
        image.Color = image.Sprite is null ? Color.Clear : Color.White;
    }
}
