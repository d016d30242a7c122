namespace Corvane.Game;

/// <summary>Tells a lost connection from a hiccup by how long it has looked bad.</summary>
sealed class ConnectionWatch(PoolGame game)
{
    const float PatienceSeconds = 1.2f;

    float _badSeconds;

    bool LooksBad =>
        game is { Mode: GameMode.Online, Phase: not Phase.Over }
        && (!Net.I.Online || game is { AwaitingServer: true, Phase: Phase.Settle });

    /// <summary>To be asked once a frame.</summary>
    public bool LooksLost(float dt)
    {
        _badSeconds = LooksBad ? _badSeconds + dt : 0;
        return _badSeconds > PatienceSeconds;
    }
}
