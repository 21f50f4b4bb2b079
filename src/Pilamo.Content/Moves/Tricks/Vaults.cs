namespace Pilamo.Content;

/// <summary>Vaults over cubes, and tumbling on the hands.</summary>
internal static class Vaults
{
    public static IEnumerable<Trick> All => [];
}
