namespace Orvane.Engine;

/// <summary>How far one visit of a state has come. The default value stands for no state.</summary>
/// <param name="State">The state visited.</param>
/// <param name="NormalisedTime">Lengths of the motion played so far; it grows past 1, looping or not.</param>
/// <param name="Length">Seconds that the motion takes at the state's speed and present blend, at animator speed 1.</param>
public readonly record struct StateInfo(AnimatorState? State, float NormalisedTime, float Length)
{
    /// <summary>The hash of the state's name, or 0.</summary>
    public int Hash => State?.Hash ?? 0;

    public bool Is(string stateName) => State?.Name == stateName;
}
