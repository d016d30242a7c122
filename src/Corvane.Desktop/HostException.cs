namespace Corvane.Desktop;

/// <summary>The computer lacks something that the game cannot run without. The message is one sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);
