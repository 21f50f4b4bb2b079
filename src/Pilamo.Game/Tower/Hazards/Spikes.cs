using Pilamo.Bonusator;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A hazard on top of a column. It kills a runner who runs into it, and is gone once a piece falls on it.</summary>
public sealed class Spikes : Component
{
    /// <summary>The column; negative while not placed.</summary>
    public int step = -1;
    public ValAnimation onShow = new();
    public ValAnimation onHide = new();

    private bool activated;

    /// <summary>Only spikes that stand on their column's top can be switched on.</summary>
    public bool Activated
    {
        get => activated;
        set
        {
            activated = value && IsOnTop();
            (activated ? onShow : onHide).Invoke(ValAnimator.GetDefault());
            if (step >= 0) MarkColumn();
        }
    }

    public bool IsOnTop() => step >= 0 && Level.Instance.terrain.stayTerrain[step] == (int)MathF.Round(Transform.Position.Y);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!activated) return;
        if (other.Object.Layer == Level.Instance.player.Layer && other.GetInParents<MotionControl>() is { } runner) Stab(runner);
        else if (other.GetInParents<PartHandler>() is not null) Activated = false;
    }

    private void Stab(MotionControl runner)
    {
        if (!runner.isInWalkRun() || runner.Get<LifeControl>() is not { } life) return;
        life.die(null, ignoreShield: true);
        Activated = false;
    }

    private void MarkColumn()
    {
        var bonuses = BonusSpawner.Instance;
        if (activated) bonuses.disabledPositions.Add(step);
        else bonuses.disabledPositions.Remove(step);
        bonuses.RecalculateProhibitedPositions();
        Level.Instance.terrain.dangerousArea[step] = activated;
    }
}
