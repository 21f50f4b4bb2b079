namespace Orvane.Desktop;

/// <summary>This machine cannot show the game; the message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
