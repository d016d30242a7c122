using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>A second player on the game's server, spoken for by the test. The game runs on while it waits for an answer.</summary>
sealed class Rival : IDisposable
{
    readonly GameDriver _game;
    readonly ITransport _line = Net.MakeTransport(Profile.DefaultServer, out _)!;

    public Rival(GameDriver game, string name)
    {
        _game = game;
        _line.Open();
        Ask<Welcome>(new Hello { name = name, hw = name, version = ProtocolInfo.Version });
        Ask<ProfileMsg>(new SetName { name = name });
    }

    public void Send(Msg message) => _line.Send(NetCodec.Write(message));

    public T Ask<T>(Msg request) where T : Msg
    {
        Send(request);
        return Next<T>();
    }

    /// <summary>Skips whatever comes before it.</summary>
    public T Next<T>() where T : Msg
    {
        T? wanted = null;
        _game.Await(() => _line.TryReceive(out string? json) && (wanted = NetCodec.Read(json) as T) != null, typeof(T).Name);
        return wanted!;
    }

    public void Dispose() => _line.Close();
}
