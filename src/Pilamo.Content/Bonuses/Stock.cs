namespace Pilamo.Content;

/// <summary>How a bonus is sold: one use for a price, counted in its unit, with a line that says what it does.</summary>
public sealed record Stock(int Price, int PerUse, string Unit, string Promise)
{
    public const string Uses = "x";

    /// <summary>A timed bonus's stock, of which each use takes its length.</summary>
    public const string Seconds = "s";

    private const int UsesAtFirst = 2;
    private const int MostUses = 9;

    /// <summary>Enough for a new player to try the button.</summary>
    public int AtFirst => UsesAtFirst * PerUse;

    public string Parameters => $"{Price}|{PerUse}|{Unit}|{MostUses * PerUse}";
}
