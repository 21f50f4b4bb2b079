namespace Orvane.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}

/// <summary>The names that the content gives to layers.</summary>
public static class Layers
{
    public const int Count = 32;

    private static string[] Names => World.Current.Scenes.LayerNames;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer with this name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";
}
