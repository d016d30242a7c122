namespace Corvane.Game;

/// <summary>Who sits at the table.</summary>
public enum GameMode
{
    Practice = 0,
    VsComputer = 1,
    TwoPlayers = 2,

    /// <summary>Two computer players, behind the main menu.</summary>
    Demo = 3,
    Online = 4,
}

/// <summary>Where a match stands; a turn runs from <see cref="Aim"/> to <see cref="Settle"/>.</summary>
public enum Phase
{
    /// <summary>Racked, and not yet begun.</summary>
    Idle = 0,
    Aim = 1,

    /// <summary>The cue is on its way to the ball.</summary>
    Strike = 2,
    Moving = 3,

    /// <summary>The balls are at rest and the verdict is still to come.</summary>
    Settle = 4,
    Over = 5,
}

/// <summary>The tone of a match message.</summary>
public enum ToastKind
{
    Normal = 0,
    Foul = 1,
    Good = 2,
    Gold = 3,
}
