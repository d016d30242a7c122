namespace Corvane.Server;

/// <summary>How long the game takes to show things, in seconds. The server's clocks wait for it.</summary>
static class ClientTiming
{
    /// <summary>From a frame's last shot having played out to the end of its banner.</summary>
    public const double FrameBreak = 4.5;

    /// <summary>A little longer than the game leaves a card open before it closes it by itself.</summary>
    public const double Hold = 295;

    const double Strike = 0.075;
    const double StepsPerSecond = 600;
    const double Sink = 0.24;
    const double Settle = 0.2;
    const double MatchIntro = 7;
    const double FrameIntro = 3.5;

    public static double Replay(Core.ShotResult result) =>
        result.Input == null ? 0 : Strike + result.Steps / StepsPerSecond + Sink + Settle;

    /// <summary>The time that the game allows before the first clock of a frame runs.</summary>
    public static double Intro(MatchStart start) => !start.ai && start.ranked == 0 ? 0 : start.frame > 0 ? FrameIntro : MatchIntro;
}
