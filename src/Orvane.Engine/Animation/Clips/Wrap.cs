namespace Orvane.Engine;

/// <summary>What a clip does when its time runs past either end.</summary>
public enum Wrap
{
    /// <summary>Ends on its last pose. A clip player then stops; an animator stays there until a transition leaves.</summary>
    Once,

    /// <summary>Starts again.</summary>
    Loop,

    /// <summary>Runs back and forth.</summary>
    PingPong,
}
