namespace Pilamo.Pilot;

/// <summary>A command of the script could not be carried out.</summary>
internal sealed class PilotException(string message) : Exception(message);
