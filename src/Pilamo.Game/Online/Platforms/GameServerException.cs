namespace Pilamo;

/// <summary>A sign-in failed.</summary>
public class GameServerException(string message) : Exception(message);
