namespace Corvane.Server;

/// <summary>
/// What a seat may pass on to the other one: chat at a human pace and aims at a steady hand's. What goes past it reaches nobody,
/// without a word, since a refusal would only be more traffic; a seat that reconnects keeps the same pace.
/// </summary>
sealed class SeatPace
{
    /// <summary>Aims at once: two seconds of the game's ten a second.</summary>
    public const int AimBurst = 20;

    /// <summary>The game sends its aim ten times a second; more than that reaches nobody.</summary>
    public const double AimsPerSecond = 12;

    // A few lines at once, then one every half second.
    readonly TokenBucket _chat = new(burst: 5, perSecond: 2);
    readonly TokenBucket _aims = new(burst: AimBurst, perSecond: AimsPerSecond);

    /// <param name="now">Seconds, on the loop's clock.</param>
    public bool MaySay(double now) => _chat.Take(now);

    /// <inheritdoc cref="MaySay"/>
    public bool MayAim(double now) => _aims.Take(now);
}
