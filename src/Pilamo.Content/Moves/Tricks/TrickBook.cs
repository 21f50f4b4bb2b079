namespace Pilamo.Content;

/// <summary>Every trick of the game, and the player level at which each stroke is learnt.</summary>
public static class TrickBook
{
    /// <summary>A stroke has either tricks or bent strokes that go on from it, never both.</summary>
    private static readonly Dictionary<int, int> LevelOfGesture = new()
    {
        [4] = 1,
        [8] = 1,
        [5] = 1,
        [6] = 2,
        [23] = 3,
        [21] = 4,
        [33] = 5,
        [31] = 6,
        [13] = 8,
        [11] = 10,
    };

    public static IReadOnlyList<Trick> All { get; } = [.. Flips.All.Concat(Twists.All).Concat(Vaults.All).OrderBy(trick => trick.Id)];

    public static IReadOnlyList<TrickGesture> Gestures() =>
    [
        .. from trick in All
           from form in trick.Forms
           select new TrickGesture(trick.Gesture, trick.StateOf(form), form.Approach.Terrain, form.Approach.Travel, LevelOfGesture[trick.Gesture]),
    ];

    /// <summary>The kind of trick that a stroke mostly does.</summary>
    public static Sprite IconOf(int gesture) => gesture switch
    {
        4 or 11 => Icons.FlipForward,
        8 or 23 => Icons.FlipBack,
        3 or 5 or 31 or 33 => Icons.Vault,
        1 => Icons.Star,
        2 => Icons.Leap,
        _ => Icons.Twist,
    };

    /// <summary>What the skill tree calls a stroke, or the first leg of bent ones.</summary>
    public static string NameOf(int gesture) => gesture switch
    {
        1 => "Mastery",
        11 => "Big flips",
        13 => "Butterfly",
        2 => "Big air",
        21 => "Twists",
        23 => "Dives",
        3 => "Vaults",
        31 => "Strength",
        33 => "Kongs",
        4 => "Front flips",
        5 => "Tumbling",
        6 => "Spins",
        8 => "Back flips",
        _ => throw new ArgumentOutOfRangeException(nameof(gesture)),
    };

    /// <summary>Which of its stroke's slots, from 1, tells the state machine that a trick has been bought.</summary>
    public static int SlotOf(Trick trick) => All.Count(other => other.Gesture == trick.Gesture && other.Price > 0 && other.Id <= trick.Id);
}
