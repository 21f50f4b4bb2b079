namespace Pilamo;

/// <summary>The sound effects that a player knows.</summary>
public sealed class SoundEffectList : Asset
{
    public AudioGroup? effectMixerGroup;
    public SoundEffectSetup[] list = [];

    public void Reset()
    {
        foreach (var effect in list) effect.lastPlay = 0;
    }
}
