/*
 * Keeps shader inputs in two tables keyed by property, where floats and colours pass through the
 * vector accessors and so share one slot per property: the last write wins, whichever form it
 * took.
 */
namespace Orvane.Engine;

/// <summary>Numbers, colours and textures by property. A number that was never set reads as zero.</summary>
public class ShaderValues : Asset
{
    private readonly Dictionary<ShaderProperty, Vector4> numbers = [];
    private readonly Dictionary<ShaderProperty, Texture?> textures = [];

    /// <summary>
    /// Tells a value that was never set from one set to zero, which GetVector cannot;
    /// Material.Color needs this to fall back to white.
    /// </summary>
    public bool TryGetVector(ShaderProperty property, out Vector4 value) => numbers.TryGetValue(property, out value);

    public Vector4 GetVector(ShaderProperty property) => numbers.GetValueOrDefault(property);

    public void SetVector(ShaderProperty property, Vector4 value) => numbers[property] = value;

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    /// <summary>
    /// Clears Y, Z and W too, so 0.5 replaces a whole earlier vector with (0.5, 0, 0, 0).
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Color GetColor(ShaderProperty property) => Color.From(GetVector(property));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public Texture? GetTexture(ShaderProperty property) => textures.GetValueOrDefault(property).OrNull();

    public void SetTexture(ShaderProperty property, Texture? texture) => textures[property] = texture;

    /// <summary>
    /// Overwrites matching properties in the target and leaves its others; textures are shared, not
    /// duplicated.
    /// </summary>
    protected void CopyValuesTo(ShaderValues other)
    {
        foreach (var (property, value) in numbers)
            other.numbers[property] = value;

        foreach (var (property, texture) in textures)
            other.textures[property] = texture;
    }
}
