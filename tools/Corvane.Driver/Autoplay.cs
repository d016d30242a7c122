using Corvane.Core;

namespace Corvane.Driver;

/// <summary>Stands in for the person at the table: takes the computer's advice and plays it through the match driver's commands.</summary>
public static class Autoplay
{
    const int Master = 3;

    /// <summary>The longest step that the match driver takes, which gets through a frame in the fewest frames.</summary>
    const double LongStep = 0.05;

    const int MostSteps = 1_000_000;

    /// <summary>A good shot for the seat to play; the same table always gets the same one.</summary>
    public static ShotInput Advice(MatchState match)
    {
        var planner = new AiPlanner(match, Master, new Rng((uint)match.ShotCount + 1));
        return planner.ToInput(planner.PlanNow(), match);
    }

    public static void Shoot()
    {
        Prepare(Advice(PoolGame.I.M));
        PoolGame.I.Shoot(PoolGame.I.Power);
    }

    /// <summary>Places, aims, calls and draws back for a shot.</summary>
    public static void Prepare(ShotInput shot)
    {
        var table = PoolGame.I;
        if (shot.PlaceCue)
            table.PlaceCueBall(new Vector2((float)shot.CueX, (float)shot.CueY));
        table.FineAim(shot.Angle - table.Aim);
        table.Spin = new Vector2((float)shot.SpinX, (float)shot.SpinY);
        if (table.Called != shot.CalledPocket)
            table.CallPocket(shot.CalledPocket);
        table.Power = MathF.Max(0.02f, (float)shot.Power);
    }

    /// <summary>Plays every human turn of an offline frame until the frame is over.</summary>
    public static void PlayOut(this GameDriver game)
    {
        for (int steps = 0; PoolGame.I.Phase != Phase.Over; steps++)
        {
            if (steps > MostSteps)
                throw new DriverException($"The frame is stuck in {PoolGame.I.Phase} after {PoolGame.I.M.ShotCount} shots");
            if (PoolGame.I.CanAct)
                Shoot();
            game.Step(1, LongStep);
        }
    }
}
