namespace Corvane.Game;

/// <summary>The potted balls of a match, in the order in which they sank.</summary>
sealed class BallRail(PoolGame game, Action changed)
{
    public List<int> Ids { get; } = [];

    /// <summary>Starts afresh with the balls that a new or resumed match already lacks.</summary>
    public void Reset() => Fill(Missing());

    public void Fill(IEnumerable<int> ids)
    {
        Ids.Clear();
        Ids.AddRange(ids);
        changed();
    }

    public void OnSunk(int id)
    {
        if (id == 0)
            return;
        Ids.Add(id);
        changed();
        if (!game.IsSnooker)
            Sfx.Rail();
    }

    /// <summary>Follows a table on which balls have been respotted, or that has come from the server.</summary>
    public void Rebuild()
    {
        int[] added = [.. Missing().Except(Ids)];
        int removed = Ids.RemoveAll(id => Ball.Find(game.M.Balls, id) is not { On: false });
        Ids.AddRange(added);
        if (removed + added.Length > 0)
            changed();
    }

    IEnumerable<int> Missing() =>
        game.M.Balls.Where(ball => ball is { Id: > 0, On: false } && !game.Scene.Balls[ball.Id].Sinking).Select(ball => ball.Id);
}
