namespace Orvane.Engine;

/// <summary>How a shader's colour meets what is already drawn.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Which faces a shader leaves out.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}

/// <summary>Landmarks of the drawing order. Up to the sky things are drawn near to far, after it far to near.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>After all that is opaque, so that only the pixels left over are shaded.</summary>
    public const int Sky = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
