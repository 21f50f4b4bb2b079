namespace Pilamo;

/// <summary>A type as authored data. Content is code, so it holds the type itself and none is ever looked up by name.</summary>
public sealed record SerializableSystemType(Type SystemType) : IShared
{
    public string Name => SystemType.Name;

    public static implicit operator SerializableSystemType(Type type) => new(type);

    public override string ToString() => Name;
}
