namespace Orvane.Engine;

/// <summary>The pointer as a handler sees it, in screen pixels with y up.</summary>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Wheel">Notches turned this frame, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, float Wheel);
