namespace Corvane.Server;

/// <summary>Another server already uses the data folder.</summary>
public sealed class FolderInUseException(string message, Exception inner) : IOException(message, inner);
