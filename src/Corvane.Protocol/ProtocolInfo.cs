namespace Corvane.Protocol;

/// <summary>What both ends must agree on before they talk.</summary>
public static class ProtocolInfo
{
    public const int Version = 2;

    /// <summary>The longest message that the server accepts; its own may be longer.</summary>
    public const int MaxMessageBytes = 8192;
}
