namespace Pilamo;

/// <summary>The packaged tracks that music can switch between. A track's id is its index.</summary>
public sealed class BlendingMusicList : Asset
{
    public string[] resourcePaths = [];
}
