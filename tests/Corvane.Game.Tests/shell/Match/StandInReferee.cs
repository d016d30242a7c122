using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The server's side of one frame. Its messages go through the codec, so they lose what the wire loses.</summary>
sealed class StandInReferee(int localSeat, MatchSettings settings, int firstTurn = 0)
{
    public MatchState Match { get; } = MatchState.Create(settings, settings.RankedClock ? Ranking.Cue : null, firstTurn: firstTurn);

    public int ShotNo { get; private set; }

    public MatchStart Start(Action<MatchStart>? alter = null)
    {
        var start = new MatchStart
        {
            roomId = "room",
            seat = localSeat,
            game = Wire.GameCode(settings.Game),
            seed = (int)settings.Seed,
            reds = settings.Reds,
            ranked = settings.RankedClock ? 1 : 0,
            raceTo = settings.RankedClock ? 1 : 0,
            cloth = (float)settings.Cloth,
            bounce = (float)settings.Bounce,
            closed = settings.ClosedPocket,
            shotNo = ShotNo,
            players = [new() { name = "Zero" }, new() { name = "One" }],
            snap = Wire.Capture(Match),
            clock = 30,
            clockTotal = 30,
        };
        alter?.Invoke(start);
        return Carried(start);
    }

    /// <summary>Judges a shot of the seat to play; a good one when none is given.</summary>
    public Protocol.ShotResult Play(ShotInput? shot = null)
    {
        var result = Match.ApplyShot(Match.Turn, shot ?? Autoplay.Advice(Match), out _)!;
        return Carried(Wire.Report(result, Match, ++ShotNo));
    }

    /// <summary>Ends the turn of the seat to play on time.</summary>
    public Protocol.ShotResult TimeOut() => Carried(Wire.Report(Match.ApplyTimeout(Match.Turn)!, Match, ++ShotNo));

    static T Carried<T>(T message) where T : Msg => (T)NetCodec.Read(NetCodec.Write(message))!;
}
