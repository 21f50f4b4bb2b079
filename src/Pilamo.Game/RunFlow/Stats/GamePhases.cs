namespace Pilamo;

/// <summary>How far a run has got.</summary>
public enum GamePhases
{
    Playing,
    Dying,
    Tutorial,
    EndGame,
}
