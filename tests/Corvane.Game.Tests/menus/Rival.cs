using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>A second player on the game's server, spoken for by the test. The game runs on while it waits for an answer.</summary>
sealed class Rival : IDisposable
{
    readonly GameDriver _game;
    readonly ITransport _line = Net.MakeTransport(Profile.DefaultServer, out _)!;

    // The table as this player knows it: from the server's messages alone, in the server's seat order.
    MatchState? _table;
    int _seat, _shotNo;
    bool _shotSent;

    public Rival(GameDriver game, string name)
    {
        _game = game;
        _line.Open();
        Ask<Welcome>(new Hello { name = name, hw = name, version = ProtocolInfo.Version });
        Ask<ProfileMsg>(new SetName { name = name });
    }

    /// <summary>How the server ended the frame that this player sat down to, once it has.</summary>
    public MatchEnd? End { get; private set; }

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

    /// <summary>Sits down at the table that the start lays.</summary>
    public void Sit(MatchStart start)
    {
        var settings = new MatchSettings { Game = Wire.GameOf(start.game), CallPocket = start.callPocket, Seed = (uint)start.seed };
        _table = MatchState.Create(settings, firstTurn: start.snap!.turn);
        Wire.Restore(_table, start.snap);
        (_seat, _shotNo, _shotSent, End) = (start.seat, start.shotNo, false, null);
    }

    /// <summary>Takes in what the server has said, and plays the computer's best shot whenever the turn is its own.</summary>
    public void PlayOn()
    {
        while (_line.TryReceive(out string? json))
        {
            switch (NetCodec.Read(json))
            {
                case Protocol.ShotResult result when result.shotNo > _shotNo:
                    Assert.True(Wire.Restore(_table!, result.snap));
                    (_shotNo, _shotSent) = (result.shotNo, false);
                    break;
                case MatchEnd end:
                    End = end;
                    break;
            }
        }
        if (End == null && !_shotSent && !_table!.Over && _table.Turn == _seat)
        {
            Send(new Shot { shotNo = _shotNo, input = Wire.ToDto(Autoplay.Advice(_table)) });
            _shotSent = true;
        }
    }

    public void Dispose() => _line.Close();
}
