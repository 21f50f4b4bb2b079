using System.Text.Json.Serialization;

namespace Pilamo.Challenges;

/// <summary>What a challenge asks for and pays. Both grow with the number of times it has been completed.</summary>
public abstract class Type
{
    /// <summary>The key of its text.</summary>
    public string? name;

    public int reward;

    private Challenge? parent;

    /// <summary>The classes that the table may name.</summary>
    public static IReadOnlyList<System.Type> Kinds { get; } =
    [
        typeof(ComboChallenge), typeof(RunChallegne), typeof(StayChallegne), typeof(TrickChallegne),
        typeof(MulticountTrickChallegne), typeof(NearTrickChallenge), typeof(TrickOnTopChallegne), typeof(DontTurnChallenge),
    ];

    [JsonIgnore]
    public virtual Challenge? Parent
    {
        get => parent ??= ChallengeManager.Database.data.Values.FirstOrDefault(challenge => challenge.Type == this);
        set => parent = value;
    }

    protected int Completions => Parent!.userData;

    /// <summary>The key of its text, with the arguments.</summary>
    public virtual string GetName() => name ?? "";

    public virtual bool CanBeDone() => true;

    public virtual int GetReward() => reward;

    /// <summary>The trick that it is about, if any.</summary>
    public virtual string GetTrickPreviewName() => "";

    protected static bool IsOwned(string trickName) => TrickInfo.GetByName(trickName) is { IsOwned: true };

    /// <summary>The arguments are asked for only when there is a record to count from.</summary>
    protected string NameWith<T>(Func<T> arguments) => Parent is null ? "wait for connect" : $"{name}|{arguments()}";
}
