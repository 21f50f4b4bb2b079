namespace Pilamo.Content;

/// <summary>Twisting flips, and tricks off walls and edges.</summary>
internal static class Twists
{
    public static IEnumerable<Trick> All => [];
}
