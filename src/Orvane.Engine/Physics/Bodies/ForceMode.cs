namespace Orvane.Engine;

/// <summary>How a push on a body is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the next physics step.</summary>
    Force,

    /// <summary>Like a force, but the same for any mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, all at once.</summary>
    Impulse,

    /// <summary>Like an impulse, but the same for any mass.</summary>
    VelocityChange,
}
