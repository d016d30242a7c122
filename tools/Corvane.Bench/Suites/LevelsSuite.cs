using System.CommandLine;
using Corvane.Core;

namespace Corvane.Bench;

/// <summary>How often each computer level beats the one below it at 8-ball, the two breaking in turn.</summary>
sealed class LevelsSuite : Suite
{
    /// <summary>The standard errors within which the true rate lies 95 times in 100.</summary>
    const double Confidence = 1.96;

    readonly Option<int> _frames;

    public LevelsSuite()
        : base("levels", "Each computer level's win rate against the one below.") =>
        _frames = AddCount("--frames", 400, "Frames for each pair of levels.");

    protected override void Run(ParseResult arguments)
    {
        int frames = arguments.GetValue(_frames);
        Report("frames", frames);
        foreach (var (weaker, stronger) in AiLevel.All.Zip(AiLevel.All.Skip(1)))
        {
            bool StrongerWins(int frame) =>
                ComputerFrame.Play(new MatchSettings { Seed = (uint)frame }, [stronger, weaker], frame % 2, turn => turn.PlanNow()) == 0;

            double rate = (double)Enumerable.Range(1, frames).AsParallel().Count(StrongerWins) / frames;
            Report($"{stronger.Id}.over.{weaker.Id}.rate", rate);
            Report($"{stronger.Id}.over.{weaker.Id}.margin", Confidence * Math.Sqrt(rate * (1 - rate) / frames));
        }
    }
}
