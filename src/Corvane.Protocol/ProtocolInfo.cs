namespace Corvane.Protocol;

/// <summary>What both ends must agree on before they talk.</summary>
public static class ProtocolInfo
{
    public const int Version = 2;

    /// <summary>The longest message that the server accepts; its own may be longer.</summary>
    public const int MaxMessageBytes = 8192;

    /// <summary>The shortest and longest name that the server gives an account, in characters after trimming.</summary>
    public const int NameMin = 3, NameMax = 16;
}
