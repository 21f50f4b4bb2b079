namespace Orvane.Engine;

/// <summary>Tells a <see cref="StackLayout"/> to treat this child differently.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the child to its own anchors, as for a background or a badge.</summary>
    public bool Ignore { get; set; }

    /// <summary>When above 0, the child's length is this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Lets a child that is as wide as its content give up width when the stack is short of it.</summary>
    public bool Narrows { get; set; }
}
