namespace Orvane.Engine;

/// <summary>A component that plays clips on its object in the frame's animation pass.</summary>
public abstract class AnimationSource : Component
{
    private Rig? rig;

    /// <summary>Plays on through pauses and slow motion.</summary>
    public bool UnscaledTime { get; set; }

    private protected Rig Rig => rig ??= new Rig(Object);

    internal void Animate() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    private protected abstract void Advance(float seconds);

    protected override void OnEnable() => World.Current.Animation.Sources.Add(this);

    protected override void OnDisable() => World.Current.Animation.Sources.Remove(this);
}
