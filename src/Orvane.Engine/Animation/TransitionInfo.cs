namespace Orvane.Engine;

/// <summary>How far a blend between two states has come. The default value stands for no blend.</summary>
/// <param name="Transition">The transition taken; none for a cross-fade asked for by code.</param>
/// <param name="Progress">From 0 to 1: the target's share of the pose.</param>
/// <param name="Duration">In seconds.</param>
public readonly record struct TransitionInfo(Transition? Transition, float Progress, float Duration);
