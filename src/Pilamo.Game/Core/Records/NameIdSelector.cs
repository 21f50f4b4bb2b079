namespace Pilamo;

/// <summary>An entry of a selection list of records.</summary>
public sealed record NameIdSelector(int id, string name)
{
    public static explicit operator int(NameIdSelector entry) => entry.id;

    public override string ToString() => $"{id} - {name}";
}
