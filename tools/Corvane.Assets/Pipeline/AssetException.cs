namespace Corvane.Assets;

/// <summary>A reason to stop the build, worded for whoever started it.</summary>
public sealed class AssetException(string message) : Exception(message);
