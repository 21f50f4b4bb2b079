namespace Pilamo;

/// <summary>Accompanies the moves of an animated object with sounds and particles.</summary>
public sealed class SoundEffectHandler : Component
{
    /// <summary>Chooses the colour of the particles that go with a sound.</summary>
    public abstract class ColorSetter : Component
    {
        public abstract Color GetColor();
    }
}
