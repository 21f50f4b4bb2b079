namespace Pilamo;

/// <summary>The pieces by id.</summary>
public sealed class PartDictionary : Dictionary<int, Part>;

/// <summary>The box layouts by piece id.</summary>
public sealed class PartColliderDictionary : Dictionary<int, PartCollider>;

/// <summary>The set of pieces that every tower is built from, with ids from 1 upwards.</summary>
public sealed class Parts : Singleton<Parts>
{
    /// <summary>The id that asks for a random piece.</summary>
    public const int AnyPart = -1;

    public PartColliderDictionary partColliders = [];
    public PartDictionary parts = [];

    /// <summary>The straight piece of length n, at n - 1.</summary>
    public FlatPart[] flatParts = [];

    /// <summary>A random piece, but never the first: that one falls only when asked for.</summary>
    public Part getPart() => parts[Chance.Range(1, parts.Count) + 1];

    public Part getPart(int index) => index == AnyPart ? getPart() : parts[index];

    public FlatPart getFlatPart(int maxsize) => flatParts[Math.Clamp(maxsize - 1, 0, flatParts.Length - 1)];

    public FlatPart getFlatPart() => flatParts[Chance.Range(0, flatParts.Length)];

    public void resetParts() => parts = [];
}
