namespace Pilamo.Pilot;

/// <summary>A way to go on from where the runner is, as far as it decides the next stroke.</summary>
/// <param name="Way">The step from column to column; 0 for staying.</param>
/// <param name="JumpIn">Seconds until the first leg that needs a jump stroke, if nothing but level floor comes before it.</param>
internal readonly record struct Route(int Way, float Worth, float JumpIn = float.PositiveInfinity);
