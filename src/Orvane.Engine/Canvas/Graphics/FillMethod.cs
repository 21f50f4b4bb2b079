namespace Orvane.Engine;

/// <summary>How an image shows only a part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Round the centre, from the top.</summary>
    Radial,
}
