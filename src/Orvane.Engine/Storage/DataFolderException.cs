namespace Orvane.Engine;

/// <summary>The data folder cannot be used; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
