using Pilamo.JSONBase;

namespace Pilamo;

/// <summary>How much higher than its limb's bone a state's match was measured to end.</summary>
public sealed class MatchOffset : Storable
{
    public float offset;
    public int stateHash;
    public string state = "";
    public string match = "";

    public override string ToString() => $"{state} : {match}";
}

/// <summary>Looks the measured offsets up by state.</summary>
public static class MatcherOffsetCache
{
    private static Dictionary<int, MatchOffset> Data =>
        field ??= JSONBaseManager.getDatabase<MatchOffset>().data.Values.ToDictionary(record => record.stateHash);

    public static float getOffset(int stateHash) => Data.GetValueOrDefault(stateHash)?.offset ?? 0;
}
