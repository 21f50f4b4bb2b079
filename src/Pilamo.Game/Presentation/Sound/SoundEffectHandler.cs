using System.Globalization;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Accompanies the moves of an animated object with sounds and particles.</summary>
public sealed class SoundEffectHandler : Component, IClipEventReceiver
{
    public bool muteWhenNotRendering;
    public Renderer? rendererReference;
    public ParticleLink[] particlesBySound = [];

    private Animator? animator;

    private bool IsMuted => muteWhenNotRendering && rendererReference is { IsVisible: false };

    /// <summary>After a ";" may come the strength, or the animator's float that holds it. The key is still the whole text.</summary>
    public void Play(string effect)
    {
        if (!IsMuted && StrengthOf(effect) is { } strength) Play(effect, strength);
    }

    public void Play(string effect, float strength)
    {
        if (IsMuted) return;
        SoundEffectPlayer.Existing?.play(effect, strength);
        Emit(effect);
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Play)) Play(clipEvent.Text);
    }

    protected override void OnEnable() => animator = Get<Animator>();

    private float? StrengthOf(string effect)
    {
        if (!effect.Contains(';')) return 1;
        var source = effect.Split(';')[1];
        if (float.TryParse(source, CultureInfo.InvariantCulture, out var strength)) return strength;
        if (animator is null) OLogger.LogWarning("#sounds# Attach sound effect handler to object with Animator for volume driven by parameter.");
        return animator?.GetFloat(source);
    }

    private void Emit(string effect)
    {
        foreach (var link in particlesBySound)
        {
            if (link.sound != effect) continue;
            link.Emit();
            return;
        }
    }

    /// <summary>Chooses the colour of the particles that go with a sound.</summary>
    public abstract class ColorSetter : Component
    {
        public abstract Color GetColor();
    }

    /// <summary>The particles that go with one sound.</summary>
    public sealed class ParticleLink
    {
        private const float ShortestStream = 0.01f;

        public ParticleSystem particles = null!;
        public int amount;

        /// <summary>The whole text of the clip event.</summary>
        public string sound = "";
        public ColorSetter? colorSetter;

        /// <summary>Seconds of real time for which the amount is emitted again in every frame.</summary>
        public float duration;

        internal void Emit()
        {
            // A system switched off, as at a low quality level, would hold its particles back and show them all when switched on.
            if (!particles.IsRunning) return;
            var color = colorSetter?.GetColor();
            particles.Emit(amount, color);
            if (duration > ShortestStream) Stream(color);
        }

        private void Stream(Color? color) => ValAnimator.GetDefault().addAnimation(particles.Transform, _ => EmitWhileRunning(color), duration);

        private void EmitWhileRunning(Color? color)
        {
            if (particles.IsRunning) particles.Emit(amount, color);
        }
    }
}
