namespace Corvane.Core;

// These numbers travel on the wire and are stored with results: never renumber them.

/// <summary>The game a frame is played under.</summary>
public enum GameType
{
    EightBall = 0,
    NineBall = 1,
    Practice = 2,
    Snooker = 3,
}

/// <summary>A player's balls in 8-ball; in snooker <see cref="Solids"/> stands for "on a colour".</summary>
public enum BallGroup
{
    None = 0,
    Solids = 1,
    Stripes = 2,
}

/// <summary>What was wrong with a shot.</summary>
public enum Foul
{
    None = 0,
    CueBallPotted = 1,
    NoBallHit = 2,
    WrongBallFirst = 3,
    NoCushion = 4,
    TimeUp = 5,
    EightBallFirst = 6,
    WrongBallPotted = 7,
    BadBreak = 8,
}

/// <summary>Whether a shot decides the frame, seen from the shooter.</summary>
public enum Outcome
{
    None = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>Why a frame ended.</summary>
public enum EndReason
{
    None = 0,
    EightSunk = 1,
    NineSunk = 2,
    EightTooEarly = 3,
    EightWithFoul = 4,
    EightWrongPocket = 5,
    Forfeit = 6,
    TableCleared = 7,
    Disconnect = 8,
    FrameWon = 9,
    MissionLocked = 10,
    MissionFailed = 11,
}

/// <summary>Why a shot or a placement was refused.</summary>
public enum InputError
{
    None = 0,
    MatchOver = 1,
    NotYourTurn = 2,
    ShotInProgress = 3,
    NoBallInHand = 4,
    BadPlacement = 5,
    OutsideKitchen = 6,
    MustCallPocket = 7,
    BadPocket = 8,
    BadPower = 9,
    BadSpin = 10,
    BadAngle = 11,
}
