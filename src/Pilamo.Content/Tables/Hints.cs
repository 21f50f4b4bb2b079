/*
 * Turns a fixed list of tips into Hint records, which GameData registers as a table.
 */
namespace Pilamo.Content;

/// <summary>The tips that the menu shows, one at each visit.</summary>
public static class Hints
{
    private static readonly string[] Texts =
    [
        "Tricks earn points and coins. Chain them for a combo!",
        "A free gift of coins waits for you every day.",
        "Every trick needs its own terrain. Its preview shows which.",
        "Keep an eye on the sky, and never wait under a falling piece.",
        "Higher levels open new gestures, and new tricks with them.",
        "Upgrade a bonus to get more out of it in every run.",
        "Strokes too long or too short? Set their size in the settings.",
    ];

    /// <summary>
    /// The id is the place in the list plus one, so the first tip is 1 and the seventh 7; inserting
    /// a tip shifts the ids after it.
    /// </summary>
    public static IEnumerable<Hint> All() => Texts.Select((text, index) => new Hint { id = index + 1, text = text });
}
