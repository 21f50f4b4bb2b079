namespace Orvane.Engine;

/// <summary>Which layers touch each other. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly bool[,] ignored = new bool[Layers.Count, Layers.Count];

    public bool Touch(int first, int second) => !ignored[first, second];

    public void Set(int first, int second, bool touch)
    {
        ignored[first, second] = !touch;
        ignored[second, first] = !touch;
    }
}
