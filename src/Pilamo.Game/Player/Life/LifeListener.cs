namespace Pilamo;

/// <summary>Tells a runner's life of the deadly things that touch one of his colliders.</summary>
public sealed class LifeListener : Component
{
    public LifeControl lc = null!;
    public Collider mycol = null!;

    public void SetTrigger() => mycol.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsDeadly(other, out var piece)) return;
        mycol.IsTrigger = false;
        lc.die(piece, false);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (IsDeadly(other, out var piece)) lc.die(piece, false);
    }

    /// <summary>
    /// A piece in its last fraction of a row above its place has passed into the landed terrain, which the body keeps out
    /// of like any other. It can no longer burst, so a death on it would leave the runner shut inside it, out of sight.
    /// </summary>
    private bool IsDeadly(Collider other, out PartHandler? piece)
    {
        piece = other.Get<PartHandler>() ?? other.Transform.Parent?.Get<PartHandler>();
        return other.Object.Layer == lc.layerToDetect.Bits && piece is not { passed: true };
    }
}
