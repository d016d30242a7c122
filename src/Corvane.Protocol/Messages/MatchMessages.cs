namespace Corvane.Protocol;

/// <summary>Everything needed to set up one frame; its arrays are by the server's seats.</summary>
public sealed class MatchStart() : Msg("matchStart")
{
    public string? roomId;
    public string? venue;
    public int seat;
    public int game;
    public int pot;
    public int seed;
    public int shotNo;
    public bool callPocket;
    public bool resumed;
    public bool friendly;
    public bool ai;
    public int stake;
    public int reds;
    public int boss;
    public int frame;
    public int[]? framesWon;
    public int[]? rules;
    public float cloth = 1;
    public float bounce;
    public int closed = -1;
    public int clockSec;
    public int campMode;
    public int ranked;
    public int raceTo;
    public int cupRound;
    public bool[]? extUsed;
    public bool hold;
    [OnGap(Gap.Refused)]
    public PlayerDto[]? players;
    public SnapshotDto? snap;
    public float clock;
    public float clockTotal;
}

/// <summary>Releases a held start.</summary>
public sealed class Ready() : Msg("ready");

/// <summary>Where the player to move is aiming; the server fills in the seat as it relays it.</summary>
public sealed class Aim() : Msg("aim")
{
    public int seat;
    public double angle;
    public double power;
    public double spinX;
    public double spinY;
    public double cueX;
    public double cueY;
    public bool placing;
    public int called = -1;
}

/// <summary>A stroke; <c>shotNo</c> is that of the last result the sender has seen.</summary>
public sealed class Shot() : Msg("shot")
{
    public int shotNo;
    public ShotDto? input;
}

/// <summary>The referee's verdict on a stroke or a time-out, with the table after it.</summary>
public sealed class ShotResult() : Msg("shotResult")
{
    public int seat;
    public int shotNo;
    public bool hasShot;
    public ShotDto? input;
    public int foul;
    public int assigned;
    public int respot;
    public bool turnKept;
    public bool matchOver;
    public int winner;
    public int reason;
    public int[]? pocketed;
    public int lowest;
    public int penalty;
    public int points;
    public SnapshotDto? snap;
    public float animTime;
    public float clock;
    public float clockTotal;
}

/// <summary>A phrase or an emoji; numbers above <see cref="MaxIdx"/> belong to the packs of the season pass.</summary>
public sealed class Chat() : Msg("chat")
{
    public const int Phrases = 8;
    public const int Emoji = 8;
    public const int MaxIdx = Phrases + Emoji - 1;

    public int seat;
    public int idx;
}

/// <summary>Uses the frame's clock extension in a ranked match.</summary>
public sealed class Extend() : Msg("extend");

/// <summary>A seat's clock has been extended.</summary>
public sealed class ClockExt() : Msg("clockExt")
{
    public int seat;
    public float clock;
    public float clockTotal;
}

/// <summary>The opponent has dropped, with the seconds left to return, or is back.</summary>
public sealed class OpponentStatus() : Msg("opponentStatus")
{
    public bool connected;
    public float grace;
}

/// <summary>Gives up the running match, or walks away from a finished one.</summary>
public sealed class Leave() : Msg("leave");

/// <summary>The end of a whole match and what it paid the receiver.</summary>
public sealed class MatchEnd() : Msg("matchEnd")
{
    public CampResultDto? camp;
    public RankedResultDto? ranked;
    public int[]? framesWon;
    public int passXp;
    public int winner;
    public int reason;
    public int coins;
    public int xp;
    public int rake;
    public int levelCoins;
    public int back;
    public bool levelUp;
    public bool youWon;
    public ProfileDto? profile;
}
