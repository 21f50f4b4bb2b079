namespace Pilamo;

/// <summary>Tells a runner's life of the deadly things that touch one of his colliders.</summary>
public sealed class LifeListener : Component
{
    public LifeControl lc = null!;
    public Collider mycol = null!;

    public void SetTrigger() => mycol.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsDeadly(other)) return;
        mycol.IsTrigger = false;
        HitBy(other);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (IsDeadly(other)) HitBy(other);
    }

    private bool IsDeadly(Collider other) => other.Object.Layer == lc.layerToDetect.Bits;

    private void HitBy(Collider other) => lc.die(other.Get<PartHandler>() ?? other.Transform.Parent?.Get<PartHandler>(), false);
}
