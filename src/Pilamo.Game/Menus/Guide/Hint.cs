namespace Pilamo;

/// <summary>A tip for the menu.</summary>
public sealed class Hint : Storable
{
    /// <summary>A translation key.</summary>
    public string text = "";
}
