namespace Pilamo;

/// <summary>A tower's music, which cross-fades between the tracks of its looks.</summary>
public sealed class BlendingMusic : Component
{
    /// <summary>The live music object; it is never made on demand.</summary>
    public static BlendingMusic? Instance { get => field.OrNull(); private set; }

    public int TrackId { get; private set; }

    public float Pitch { get; private set; } = 1;

    public void SwitchToId(int id) => TrackId = id;

    public void SetPitch(float amount) => Pitch = amount;

    protected override void OnCreate() => Instance = this;
}
