namespace Pilamo;

/// <summary>Whether a stroke is being drawn.</summary>
public enum GestPhase
{
    BEGIN,
    MOVING,
    END,
}
