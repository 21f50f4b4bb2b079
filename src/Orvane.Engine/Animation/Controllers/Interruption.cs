namespace Orvane.Engine;

/// <summary>Whose transitions may break into a running one. They are tried in this order.</summary>
[Flags]
public enum Interruption
{
    None = 0,

    /// <summary>Those from any state; only earlier ones, if the running one is among them.</summary>
    AnyState = 1,

    /// <summary>The source's transitions that come before the running one. The source stays the current state.</summary>
    Source = 2,

    /// <summary>The target's transitions. The target then becomes the current state, as their source.</summary>
    Target = 4,

    All = AnyState | Source | Target,
}
