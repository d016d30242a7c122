namespace Corvane.Protocol;

/// <summary>Enters a ranked queue: kind 0 for a cup, 1 for a quick match.</summary>
public sealed class RankedQueue() : Msg("rankedQueue")
{
    public const int CupKind = 0;
    public const int QuickKind = 1;

    public int kind;
}

/// <summary>How many wait, and the seconds until bots fill the seats.</summary>
public sealed class RankedQueued() : Msg("rankedQueued")
{
    public int kind;
    public int waiting;
    public float fillIn;
}

/// <summary>Asks for the state of the player's cup.</summary>
public sealed class CupWatch() : Msg("cupWatch");

/// <summary>Gives up every remaining match of the cup.</summary>
public sealed class CupLeave() : Msg("cupLeave");

/// <summary>A cup as one player sees it: state 0 while it fills, 1 while it runs, 2 when it is over.</summary>
public sealed class CupState() : Msg("cupState")
{
    public string? cupId;
    public int state;
    public int you;
    public int next = -1;
    public float startsIn;
    public int waiting;
    public bool doubled;
    public float nextIn;
    [OnGap(Gap.Blank)]
    public PlayerDto[]? players;
    public int[]? places;
    public CupMatchDto[]? matches;
}

/// <summary>The receiver's place in a cup is final.</summary>
public sealed class CupEnd() : Msg("cupEnd")
{
    public RankedResultDto? result;
    public int passXp;
    public ProfileDto? profile;
}

/// <summary>Asks for the top list.</summary>
public sealed class GetTop() : Msg("getTop");

/// <summary>The best players, the asker's place from 1 (0 for none) and the season's end in Unix milliseconds.</summary>
public sealed class TopList() : Msg("topList")
{
    /// <summary>In place order, so that a row missing leaves the places of the others as they are.</summary>
    [OnGap(Gap.Blank)]
    public TopEntry[]? top;
    public int you;
    public int season;
    public long ends;
}
