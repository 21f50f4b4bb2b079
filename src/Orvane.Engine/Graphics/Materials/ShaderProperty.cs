using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>The name of a shader's uniform, looked up once. Any string converts to one.</summary>
public sealed class ShaderProperty
{
    private static readonly ConcurrentDictionary<string, ShaderProperty> Known = new();

    private ShaderProperty(string name) => Name = name;

    public static ShaderProperty Color { get; } = "_Color";

    public static ShaderProperty MainTexture { get; } = "_MainTex";

    public static ShaderProperty FogColor { get; } = "_GlobalFogColor";

    public string Name { get; }

    /// <summary>The companion of a texture property that holds its scale (xy) and offset (zw).</summary>
    public ShaderProperty Tiling => field ??= Name + "_ST";

    public static implicit operator ShaderProperty(string name) => Known.GetOrAdd(name, static key => new ShaderProperty(key));

    public override string ToString() => Name;
}
