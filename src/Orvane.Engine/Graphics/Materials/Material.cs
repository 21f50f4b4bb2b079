namespace Orvane.Engine;

/// <summary>A shader and the values it draws with. The values outlast a change of shader.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    private static readonly Vector4 NoTiling = new(1, 1, 0, 0);

    private int? queue;

    public Shader Shader { get; set; } = shader;

    /// <summary>The place in the drawing order (<see cref="RenderQueue"/>); the shader's unless set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    /// <summary>The names that are defined when the shader is compiled for this material, separated by blanks.</summary>
    public string Keywords { get; set; } = "";

    public Color Color
    {
        get => TryGetVector(ShaderProperty.Color, out _) ? GetColor(ShaderProperty.Color) : Color.White;
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public void SetTextureScale(ShaderProperty texture, Vector2 scale) =>
        SetVector(texture.Tiling, TilingOf(texture) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) =>
        SetVector(texture.Tiling, TilingOf(texture) with { Z = offset.X, W = offset.Y });

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Keywords = Keywords, queue = queue };
        CopyValuesTo(copy);
        return copy;
    }

    private Vector4 TilingOf(ShaderProperty texture) => TryGetVector(texture.Tiling, out var tiling) ? tiling : NoTiling;
}
