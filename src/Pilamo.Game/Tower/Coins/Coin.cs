using Pilamo.Bonusator;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>The coin of one column: it drops, rests, and is collected by the runner or crushed by a piece.</summary>
public sealed class Coin : Component
{
    /// <summary>The flight to the counter, as a share of the fall's duration.</summary>
    private const float FlightShare = 1f / 3;

    /// <summary>The coin's column.</summary>
    public int position;
    public AudioSource coinsSound = null!;

    private CoinsManager manager = null!;
    private Vector3 originalPosition;
    private Transform? originalRoot;
    private bool initialised;
    private bool used;

    // A coin that a tap knocks out of a piece starts inside that piece, which must not crush it.
    private PartHandler? releasedBy;

    /// <summary>Collected, and on its way to the counter.</summary>
    public bool IsFlying => used && Transform.Parent != originalRoot;

    public bool IsCrushed => used && !IsFlying;

    private int ColumnTop => Level.Instance.terrain.terrain[position];

    public void Init()
    {
        if (initialised) return;
        initialised = true;
        manager = CoinsManager.Instance;
        originalPosition = Transform.Position;
        originalRoot = Transform.Parent;
    }

    /// <summary>Drops the coin onto its column. A height or a duration of 0 or less stands for the manager's own.</summary>
    public void Spawn(float customHeight, float customSpeed, PartHandler? from = null)
    {
        Init();
        DropPendingActions();
        used = false;
        releasedBy = from;

        var top = ColumnTop;
        Transform.SetParent(originalRoot);
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = originalPosition with { Y = customHeight > 0 ? customHeight : top + manager.heightOffset };
        Physics.MarkTeleported(Object);
        Object.Active = true;

        var duration = customSpeed > 0 ? customSpeed : manager.fallSpeed;
        manager.Anim.addAnimation(Transform, new Position(originalPosition with { Y = top }), duration, timeType: ValueAnimator.TimeType.GameTime);
        BonusSpawner.Instance.disabledPositions.Add(position);
    }

    /// <summary>Whether the coin is free to drop. One that the tower has grown over is switched off on the way.</summary>
    public bool CanBeSpawned()
    {
        if (Object.Active && Transform.Position.Y < ColumnTop) DisableActions();
        return !Object.Active;
    }

    public void Consume()
    {
        if (used) return;

        // A booked run earns nothing more: this can only be the runner of a replay.
        if (LevelStats.Instance.statsSaved)
        {
            DisableActions();
            return;
        }

        used = true;
        DropPendingActions();

        manager.IncreasePitch();
        coinsSound.Pitch = manager.Pitch;
        coinsSound.Stop();
        coinsSound.Play();

        manager.CoinsAmount++;
        BonusSpawner.Instance.disabledPositions.Remove(position);
        FlyToCounter();
    }

    public void DisableActions()
    {
        Object.Active = false;
        BonusSpawner.Instance.disabledPositions.Remove(position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Level.Instance.player.Layer)
            Consume();
        else if (other.GetInParents<PartHandler>() is { } piece && piece != releasedBy)
            Crush();
    }

    private void Crush()
    {
        if (used) return;
        used = true;
        CallLater(DisableActions, manager.fallSpeed);
    }

    private void FlyToCounter()
    {
        var camera = Camera.Main!;
        var counter = camera.ViewportRay(manager.finalPosition.XY).At(manager.finalPosition.Z);
        Transform.SetParent(camera.Transform);
        manager.Anim.addAnimation(
            Transform, new LocalPostion(camera.Transform.InverseTransformPoint(counter)), manager.fallSpeed * FlightShare,
            DisableActions, actionTimeNormalised: 1, timeType: ValueAnimator.TimeType.GameTime);
    }

    /// <summary>What an earlier fall, flight or crush still had to do must not touch the coin's next life.</summary>
    private void DropPendingActions()
    {
        manager.Anim.removeAnimation(Transform);
        CancelCalls();
    }
}
