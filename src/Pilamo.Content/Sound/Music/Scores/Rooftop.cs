/*
 * Sets out the menu's loop, in which bells and then a flute lead eight chords each. It is not one
 * of the tracks that blend in a tower, so its tempo and length are its own: 2.5 s a bar and 40 s
 * in all.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>The menu: an unhurried tune for getting one's breath back.</summary>
internal static class Rooftop
{
    /// <summary>
    /// The opening rest leaves the loop's first 0.3125 s to the accompaniment.
    /// </summary>
    private const string Verse = """
        .  G4 C5 D5 E5 -  G5 -  | E5 -  -  D5 B4 -  .  .  | .  A4 C5 D5 F5 -  A5 -  | G5 -  -  E5 D5 -  .  .
        .  G4 C5 D5 E5 -  G5 -  | A5 -  -  G5 E5 -  C5 -  | D5 -  F5 E5 D5 -  A4 -  | D5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Bar 7 touches C5 over Gsus and bar 8 settles on B4 over G, so tune and chord resolve
    /// together. Change them as a pair.
    /// </summary>
    private const string Chorus = """
        A5 -  -  G5 F5 -  C5 -  | G5 -  -  E5 B4 -  .  .  | F5 -  -  E5 D5 -  A4 -  | E5 -  -  D5 C5 -  .  .
        A4 -  C5 -  F5 -  A5 -  | G5 -  -  E5 -  -  C5 -  | D5 -  -  -  C5 -  D5 -  | B4 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Soundtrack.BuildForMenu hands this tempo to the beat detector, so a change here reaches both
    /// the music and its beat.
    /// </summary>
    public static Score Score { get; } = new(
        "rooftop",
        BeatsPerMinute: 96,
        new Section(
            "C Em7 F G C Am7 Dm7 G",
            Bells.Plays(Verse),
            Piano.Plays("x - - o - - x -"),
            Bass.Plays("1 - - . . 5 1 .", 0.85f),
            Kick.Plays("x . . . . o . .", 0.7f),
            Woodblock.Plays(". x . x", 0.6f),
            Maraca.Plays("o x o x o x o x", 0.5f)),
        new Section(
            "F Em7 Dm7 Am7 F C Gsus G",
            Flute.Plays(Chorus, 0.9f),
            Harp.Plays("1 5 8 10 . 8 5 8", 0.8f),
            Strings.Plays("x - - -"),
            Bass.Plays("1 - - 1 5 - - .", 0.85f),
            Kick.Plays("x . . o . o . .", 0.7f),
            Woodblock.Plays(". x . x", 0.7f),
            Maraca.Plays("o x o x o x o x", 0.7f)));
}
