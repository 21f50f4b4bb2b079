namespace Pilamo.Wearable2;

/// <summary>Marks a piece of clothing that hangs on a runner, on its template and on every copy.</summary>
public sealed class Part : Component
{
    public int itemId;
    public Item? i;
}
