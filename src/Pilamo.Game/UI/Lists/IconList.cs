namespace Pilamo;

/// <summary>Icons that are picked by their index.</summary>
public sealed class IconList : Asset
{
    public Sprite[] icons = [];
}
