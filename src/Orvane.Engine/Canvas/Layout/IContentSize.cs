namespace Orvane.Engine;

/// <summary>A component that can give its rectangle the size of what it holds.</summary>
internal interface IContentSize
{
    bool Fits(Axis axis);

    /// <summary>Heights may depend on widths, never the other way round.</summary>
    float Preferred(Axis axis);
}
