namespace Pilamo.Wearable2;

/// <summary>Dresses one character.</summary>
public sealed class WearableComponent : Component
{
    public int[] wearedIds = [];

    public void UpdateCloths()
    {
    }
}
