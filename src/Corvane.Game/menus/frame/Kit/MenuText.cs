using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The small pieces of wording that several screens put together alike.</summary>
static class MenuText
{
    /// <summary>Stands between the parts of a line.</summary>
    public const string Joiner = "  ·  ";

    /// <summary>"m:ss", or "h:mm:ss" from an hour on.</summary>
    public static string Clock(long ms)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, ms) / 1000, 60);
        return Loc.Digits(minutes >= 60 ? $"{minutes / 60}:{minutes % 60:00}:{seconds:00}" : $"{minutes}:{seconds:00}");
    }

    public static string Spaced(string digits) => string.Join(' ', digits.ToCharArray());

    public static string GameLabel(int code) => code switch
    {
        Wire.NineBallCode => "9-Ball",
        Wire.SnookerCode => Loc.T("snooker"),
        _ => "8-Ball",
    };

    public static string GameLabel(GameType game) => GameLabel(Wire.GameCode(game));

    /// <summary>The games that are played online, as the options of a choice.</summary>
    public static (GameType, string)[] Games() =>
        Array.ConvertAll([GameType.EightBall, GameType.NineBall, GameType.Snooker], game => (game, GameLabel(game)));

    public static string Missions(MissionSpec[] frame) => string.Join("  +  ", frame.Select(Loc.Mission));

    public static string VenueName(Catalog.Venue venue) => Loc.Name("venue." + venue.Id);

    /// <summary>Who is signed in and how good the line is, or that a connection is being made.</summary>
    public static string Connection() => Net.I switch
    {
        { State: NetState.Failed } => Loc.T("offline"),
        { Online: true, Me: { } me, Address: { } address } when address.StartsWith("local", StringComparison.Ordinal) =>
            Loc.T("onlineLocal", me.name),
        { Online: true, Me: { } me } => Loc.T("onlineAs", me.name, Maths.Round(Net.I.RttMs)),
        _ => Loc.T("connecting"),
    };
}
