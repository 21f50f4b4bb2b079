namespace Orvane.Engine;

/// <summary>The live sound sources.</summary>
public sealed class AudioSystem
{
    internal void Update() { }
}
