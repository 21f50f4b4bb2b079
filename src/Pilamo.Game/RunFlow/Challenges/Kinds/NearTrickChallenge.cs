namespace Pilamo.Challenges;

/// <summary>Finish a trick while a piece falls close by. Once is always enough: the number in its name counts the rounds.</summary>
public sealed class NearTrickChallenge : Type
{
    public string trickName = "";

    /// <summary>Read from the table, but this kind always pays the same.</summary>
    public int rewardByCount;

    public override string GetName() => NameWith(() => Completions + 1);

    public override bool CanBeDone() => IsOwned(trickName);
}
