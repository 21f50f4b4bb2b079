namespace Pilamo;

/// <summary>Shows the highest floor of the run.</summary>
public sealed class GuiMaxLevel : Component
{
    public TextEffect text = null!;

    /// <summary>Added to the floor shown.</summary>
    public int offset;

    protected override void OnStart()
    {
        LevelOperations.Instance.subscribe<MaxFloorIncreased>(increase => Show(increase.floor), Object);
        Show(0);
    }

    private void Show(int floor) => text.setNumber(offset + floor);
}
