/*
 * Tracks a pickup's life on its column. Spawn marks it waiting, switches its collider on and
 * registers it with the spawner; a trigger contact then leads to Used for the runner or
 * DestroyOperation for a falling piece. Both go through TryLeave, which undoes the registration,
 * and the After hooks leave the visible part to subclasses.
 */
namespace Pilamo.Bonusator;

/// <summary>A bonus that waits on a column until the runner collects it or a falling piece destroys it.</summary>
public abstract class AbstractBonusPoint : Component
{
    [NotCopied]
    public Bonus info = null!;

    public BonusState state { get; private set; }

    public RoundVector position { get; private set; }

    public Collider collider => field ??= Require<Collider>();

    public virtual void Used()
    {
        if (!TryLeave(BonusState.Used)) return;
        info.handler?.action(info, consume: false);
        AfterUsed();
    }

    public virtual void Spawn(RoundVector position)
    {
        state = BonusState.Waiting;
        this.position = position;
        collider.Enabled = true;
        BonusSpawner.Instance.AddBonusPosition(position.step, this);
        AfterSpawn();
    }

    public virtual void DestroyOperation()
    {
        if (TryLeave(BonusState.Destroyed)) AfterDestroy();
    }

    /// <summary>One that is still on its way out is not placed again.</summary>
    public virtual bool CanBeSpawned() => info.handler is { } handler && handler.CanBeSpawned() && !Object.Active;

    protected abstract void AfterSpawn();

    protected abstract void AfterDestroy();

    protected abstract void AfterUsed();

    protected override void OnTriggerEnter(Collider other)
    {
        var level = Level.Instance;
        // The layer alone is not enough: the collider must also sit under the level's own
        // MotionControl.
        if (other.Object.Layer == level.player.Layer && other.GetInParents<MotionControl>() == level.Mc) Used();
        else if (Layers.NameOf(other.Object.Layer) == level.globalSettings.fallingCubeLayerString) DestroyOperation();
    }

    private bool TryLeave(BonusState reason)
    {
        // The first contact wins: a piece that touches a pickup already collected gets false, so
        // no second effect or removal follows.
        if (state != BonusState.Waiting) return false;
        state = reason;
        collider.Enabled = false;
        BonusSpawner.Instance.RemoveBonusPosition(position.step, this);
        return true;
    }
}
