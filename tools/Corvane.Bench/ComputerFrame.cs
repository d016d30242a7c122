using Corvane.Core;

namespace Corvane.Bench;

/// <summary>Plays frames computer against computer.</summary>
static class ComputerFrame
{
    /// <summary>Plays a frame to its end and returns the winning seat; search finds each turn's plan.</summary>
    public static int Play(MatchSettings settings, AiLevel[] seats, int firstTurn, Func<AiPlanner, AiPlan> search)
    {
        var match = MatchState.Create(settings, firstTurn: firstTurn);
        var rng = new Rng(~settings.Seed);
        while (!match.Over)
        {
            var planner = new AiPlanner(match, seats[match.Turn], rng);
            if (match.ApplyShot(match.Turn, planner.ToInput(search(planner), match), out var error) == null)
                throw new InvalidOperationException($"The computer's shot was refused: {error}");
        }
        return match.Winner;
    }
}
