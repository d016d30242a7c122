using System.Diagnostics.CodeAnalysis;

namespace Corvane.Game;

/// <summary>One connection attempt that carries whole text messages, polled once a frame. No member blocks.</summary>
public interface ITransport
{
    void Open();

    /// <summary>Texts sent before the connection is open go out once it is.</summary>
    void Send(string json);

    /// <summary>Hands the main thread's clock, in seconds, to a transport that needs one.</summary>
    void Pump(double now);

    bool TryReceive([NotNullWhen(true)] out string? json);

    bool IsOpen { get; }

    /// <summary>The connection has ended and every received text has been handed out.</summary>
    bool Failed { get; }

    /// <summary>Why it ended, when that is known.</summary>
    string? Error { get; }

    void Close();
}
