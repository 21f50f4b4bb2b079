namespace Pilamo.Bonusator;

/// <summary>A trap: its column counts as a hazard for as long as it waits there.</summary>
public sealed class DangerousBonusPoint : UniversalBonusPoint
{
    protected override void AfterSpawn()
    {
        base.AfterSpawn();
        MarkColumn(true);
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        MarkColumn(false);
    }

    protected override void AfterUsed()
    {
        base.AfterUsed();
        MarkColumn(false);
    }

    private void MarkColumn(bool isDangerous) => Level.Instance.terrain.dangerousArea[position.step] = isDangerous;
}
