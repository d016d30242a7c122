namespace Corvane.Server;

/// <summary>A wait whose entry is in escrow. The game does not ask again after a reconnect, so it ends with the connection.</summary>
/// <param name="withdraw">Takes the place off whichever list offers it to others.</param>
sealed class PaidWait(House house, Player player, Msg announcement, Action withdraw) : IWait
{
    public bool OutlastsConnection => false;

    public void Announce() => player.Send(announcement);

    public int Cancel()
    {
        End();
        using var change = house.Ledger.Begin();
        int refund = change.Edit(player).ReturnEscrow();
        change.Commit();
        if (refund > 0)
            house.Profiles.Send(player);
        return refund;
    }

    /// <summary>Ends the wait and leaves the entry where it is, for the match.</summary>
    public void End()
    {
        withdraw();
        player.Wait = null;
    }
}
