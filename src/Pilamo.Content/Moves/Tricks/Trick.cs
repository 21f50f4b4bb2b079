namespace Pilamo.Content;

/// <summary>All there is to say about a trick. Its state, its stroke's rules and its table rows follow from this.</summary>
/// <param name="Id">Saved with the player's progress, so it never changes.</param>
/// <param name="Name">Shown to the player, and the name of its state.</param>
/// <param name="Gesture">The code of its stroke.</param>
/// <param name="Perform">Writes the key poses into an empty move that already has the trick's name and course.</param>
public sealed record Trick(int Id, string Name, int Gesture, Approach Approach, Func<Move, Move> Perform)
{
    /// <summary>In coins; 0 for a trick that everybody has.</summary>
    public int Price { get; init; }

    public required int Score { get; init; }

    /// <summary>Can be done again straight out of itself, for a rising multiplier.</summary>
    public bool Repeats { get; init; }

    /// <summary>Ends facing the other way, by <see cref="Body.Turn"/>.</summary>
    public bool TurnsRound { get; init; }

    /// <summary>The same trick at other places, which comes with it.</summary>
    public Variant[] Variants { get; init; } = [];

    /// <summary>The trick itself, then its variants.</summary>
    public IEnumerable<Variant> Forms => [new(Id, Approach, Perform), .. Variants];

    public string StateOf(Variant form) => form.Id == Id ? Name : $"{Name} at a {form.Approach.Terrain.name}";

    public Move MoveOf(Variant form) => form.Perform(new Move(StateOf(form)) { Course = form.Approach.Course });

    /// <summary>One way of doing a trick, with a record of its own.</summary>
    public sealed record Variant(int Id, Approach Approach, Func<Move, Move> Perform);
}
