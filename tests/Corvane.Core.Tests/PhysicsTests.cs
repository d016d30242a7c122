/*
 * Guards the shot simulation, whose results must stay the same to the last digit. Some tests
 * compare it with stored figures, others with a slower way of doing the same step, and the rest
 * take one effect at a time, such as a cushion, the spread of the rack or a covered pocket. Table
 * and cloth are settings of the thread, so the base class resets them before each case and a test
 * that wants others applies them before it builds its balls.
 */
namespace Corvane.Core.Tests;

public class PhysicsTests : OnPoolTable
{
    // The figures come from a separate, plain implementation. A change here desynchronises online matches.
    [Theory]
    [InlineData(1, 0, 3400, 0, 0.1, true, 2410, 65, 320.01802687, 152.62010777, 9938.75664961)]
    [InlineData(2, 0, 3000, 0.3, -0.4, true, 2439, 73, 300.38755460, 380.14638442, 9240.82365533)]
    [InlineData(3, 0.6, 2200, -0.5, 0.3, false, 2377, 60, 306.74908602, 442.89831616, 15756.41074268)]
    [InlineData(4, 0.03, 1200, 0.2, -0.6, false, 1605, 25, 816.79006341, 395.50069677, 16989.20306070)]
    public void ShotsIntoTheRackEndWhereTheyAlwaysHave(
        uint seed, double angle, double speed, double spinX, double spinY, bool isBreak,
        int steps, int events, double cueX, double cueY, double coordinateSum)
    {
        // One generator serves the rack first and the shot afterwards. An extra draw in either
        // place shifts what follows and changes the figures.
        var rng = new Rng(seed);
        var balls = Rack.Rack8(rng);
        PoolPhysics.Strike(balls[0], Math.Cos(angle), Math.Sin(angle), speed, spinX, spinY);
        // A break speed of 0 means that the rack gets no extra spread.
        var runner = new ShotRunner(balls, isBreak ? speed : 0, rng).Run(30);

        Assert.Equal((steps, events), (runner.Steps, runner.Events.Count));
        Assert.Equal(cueX, balls[0].X, 1e-6);
        Assert.Equal(cueY, balls[0].Y, 1e-6);
        // The sum over all balls reveals a change in an object ball even when the cue ball ends in
        // the right place.
        Assert.Equal(coordinateSum, balls.Sum(ball => ball.X + ball.Y), 1e-6);
    }

    /// <summary>
    /// Runs the real step beside StepAllPairs, which tests each pair, and asks for equal fields.
    /// Full racks are followed for 2000 steps; the heaps get only 3, since their crowded start is
    /// what matters, but many more layouts.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 2000)]
    [InlineData(true, 3000, 3)]
    public void SkippingDistantPairsChangesNoBit(bool heaped, int shots, int steps)
    {
        var rng = new Rng(7);
        for (int shot = 0; shot < shots; shot++)
        {
            bool snooker = shot % 2 == 0;
            // The remainder covers each of the pockets 0 to 5 in turn; 6 to 8 are no pocket's
            // number.
            Table.Use(snooker ? GameType.Snooker : GameType.EightBall, closed: shot % 9);
            var balls = snooker ? Snooker.Rack(15, rng) : Rack.Rack8(rng);
            if (heaped)
                HeapUp(balls, rng);

            // So short that no step is cut into sub-steps.
            const double dt = 1.0 / 4800;
            double angle = (rng.Next() - 0.5) * 0.2;
            PoolPhysics.Strike(balls[0], Math.Cos(angle), Math.Sin(angle), 3800, rng.Next() - 0.5, rng.Next() - 0.5);
            // Copied after the stroke and before the first step, so that both sets start out
            // equal.
            var expected = Ball.CloneAll(balls);
            for (int step = 0; step < steps; step++)
            {
                PoolPhysics.Step(balls, dt, null, 0);
                StepAllPairs(expected, dt);
            }
            Assert.Equal(expected.Select(Fields), balls.Select(Fields));
        }
    }

    [Theory]
    [InlineData(GameType.EightBall, 1, 3800, -1)]
    [InlineData(GameType.NineBall, 2, 2500, 3)]
    [InlineData(GameType.Snooker, 3, 3000, 0)]
    public void RunningAShotToItsEndMatchesSteppingItOneStepAtATime(GameType game, uint seed, double speed, int closed)
    {
        // Run trusts what its last step left; single steps look at every ball again each time.
        Table.Use(game, closed);
        var rng = new Rng(seed);
        var balls = game == GameType.Snooker ? Snooker.Rack(15, rng) : Rack.Rack8(rng);
        PoolPhysics.Strike(balls[0], 1, 0.02, speed, 0.3, -0.4);
        var copies = Ball.CloneAll(balls);

        var run = new ShotRunner(balls, speed, new Rng(seed)).Run(30);
        // It gets a generator of its own with the same seed. With a shared one, the second run
        // would draw other numbers for the spread of the rack.
        var stepped = new ShotRunner(copies, speed, new Rng(seed));
        while (stepped.Step())
        {
        }

        Assert.Equal(stepped.Steps, run.Steps);
        Assert.Equal(stepped.Events, run.Events);
        Assert.Equal(copies.Select(Fields), balls.Select(Fields));
    }

    [Fact]
    public void ABallsVectorsAreItsOwnFields()
    {
        var ball = new Ball(3, 1, 2) { Vx = 3, Vy = 4, Wx = 5, Wy = 6, Wz = 7 };
        Assert.Equal((1.0, 2.0), (ball.Position[0], ball.Position[1]));
        Assert.Equal((3.0, 4.0), (ball.Velocity[0], ball.Velocity[1]));
        Assert.Equal((5.0, 6.0), (ball.Roll[0], ball.Roll[1]));

        // Writing the pair must change Vx and Vy alone. The values on either side are checked too,
        // because a write at the wrong place would land in the position or the roll.
        ball.Velocity = System.Runtime.Intrinsics.Vector128.Create(8.0, 9.0);
        Assert.Equal((1.0, 2.0, 8.0, 9.0, 5.0, 6.0, 7.0, 3), (ball.X, ball.Y, ball.Vx, ball.Vy, ball.Wx, ball.Wy, ball.Wz, ball.Id));
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        var runner = MatchState.Create(new MatchSettings()).BeginShot(0, new ShotInput { Power = 1 }, out _)!;
        // Room for the events is made in advance, since a growing list would count as an
        // allocation.
        runner.Events.EnsureCapacity(1000);
        // The first step is taken before measuring, so that whatever is set up only once isn't
        // counted.
        runner.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        runner.Run(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A step lasts 1/600 s, so the ball covers 1.67 and passes the stop at 15. It leaves with 0.8
    /// * 1000 = 800, and sliding on the cloth during the same step takes off 0.14 * 3862 / 600,
    /// about 0.9.
    /// </summary>
    [Fact]
    public void ABallMeetingACushionHeadOnLeavesWithFourFifthsOfItsSpeed()
    {
        var ball = new Ball(1, 300, 15.5) { Vy = -1000, Moving = true };
        var events = new List<ShotEvent>();
        PoolPhysics.Step([ball], PoolPhysics.Config.Dt, events, 0);
        Assert.Equal((ShotEventType.Cushion, 1000.0), (Assert.Single(events).Type, events[0].Speed));
        Assert.Equal(15, ball.Y);
        Assert.Equal(800 - 0.14 * 3862 / 600, ball.Vy, 1e-9);
    }

    [Fact]
    public void ARackSpreadsOnceAndOnlyAfterItsFirstContact()
    {
        // Ball 1 runs into ball 2, while ball 3 lies far out of their way. If ball 3 moves, the
        // spread has moved it.
        Ball[] balls = [new(0, 100, 100), new(1, 500, 250) { Vx = 1200, Moving = true }, new(2, 560, 250), new(3, 900, 450)];
        var runner = new ShotRunner(balls, 2000, new Rng(3));
        var spreadAt = new List<double>();
        while (runner.Step())
        {
            if (balls[3].Moving && spreadAt.Count == 0)
                spreadAt.Add(runner.SimTime);
        }
        double contact = runner.Events.First(e => e.Type == ShotEventType.Ball).T;
        // The delay counts from the end of the step in which the contact fell.
        Assert.InRange(spreadAt.Single() - (contact + PoolPhysics.Config.BurstDelay), 0, 2 * PoolPhysics.Config.Dt);
        Assert.False(balls[0].Moving);
        // The same collision with a break speed of 0 leaves ball 3 where it was.
        var calm = new ShotRunner([new(1, 500, 250) { Vx = 1200, Moving = true }, new(2, 560, 250), new(3, 900, 450)], 0, null).Run(30);
        Assert.Equal(900, calm.Balls[2].X);
    }

    [Fact]
    public void ASpreadingBallGainsItsDirectionTimesItsShareTimesTheBreakSpeed()
    {
        // The pair lies 50 units either side of its centroid, along (0.6, 0.8). Worked in another order, the products round apart.
        const double speed = 3400;
        Ball[] balls = [new(0, 100, 100), new(1, 720, 210), new(2, 780, 290)];
        PoolPhysics.BreakBurst(balls, speed, new Rng(2));

        // A second generator with the same seed repeats the draws, one for each object ball in
        // array order. The cue ball takes none.
        var draws = new Rng(2);
        foreach (var (ball, dirX, dirY) in new[] { (balls[1], -0.6, -0.8), (balls[2], 0.6, 0.8) })
        {
            // The share runs from 0.07 to just under 0.18, which at 3400 gives speeds from 238 to
            // 612.
            double share = draws.Next() * 0.11 + 0.07;
            Assert.Equal((dirX * share * speed, dirY * share * speed, true), (ball.Vx, ball.Vy, ball.Moving));
        }
        Assert.Equal((0.0, 0.0, false), (balls[0].Vx, balls[0].Vy, balls[0].Moving));
    }

    /// <summary>
    /// Two centres at one point give no direction to push in, so the balls are parted along x, each
    /// by 14.5. Neither has any speed, so this isn't reported as a collision.
    /// </summary>
    [Fact]
    public void CoincidentBallsArePartedAlongTheTableWithoutAnEvent()
    {
        Ball[] balls = [new(0, 500, 250) { Moving = true }, new(1, 500, 250)];
        var runner = new ShotRunner(balls, 0, null).Run(1);
        Assert.Equal((485.5, 514.5), (balls[0].X, balls[1].X));
        Assert.Empty(runner.Events);
    }

    /// <summary>
    /// The ball starts beyond the bottom edge at y = 500. Pocket 4, at the middle of that side, is
    /// 200 away along the table and the corner 300.
    /// </summary>
    [Fact]
    public void ABallThatEscapesTheTableDropsIntoTheNearestPocket()
    {
        var runner = new ShotRunner([new(3, 700, 545) { Moving = true }], 0, null).Run(1);
        Assert.Equal("pocket 3->4", Assert.Single(runner.Events).ToString());
    }

    /// <summary>
    /// The huge side spin keeps the ball counted as moving. The cut comes after 30 s, which is 30 *
    /// 600 = 18000 steps, and must also bring the ball to rest.
    /// </summary>
    [Fact]
    public void AShotThatNeverSettlesIsCutOff()
    {
        var spinning = new Ball(0, 500, 250) { Moving = true, Wz = 1e6 };
        var runner = new ShotRunner([spinning], 0, null).Run(30);
        Assert.Equal((18000, true, false), (runner.Steps, runner.Done, spinning.Moving));
    }

    [Fact]
    public void AClosedPocketTurnsEveryBallBack()
    {
        foreach (var pocket in Table.PoolGeometry.Pockets)
        {
            Assert.Equal([pocket.Id], PocketsReached(pocket, closed: -1));
            Assert.Empty(PocketsReached(pocket, closed: pocket.Id));
        }
    }

    /// <summary>
    /// 0.713f widened to a double isn't the double 0.713. Both must be brought to one value before
    /// the cloth is looked up, or two players could compute with different friction.
    /// </summary>
    [Fact]
    public void AClothThatCameAsAFloatIsTheSameClothWhoeverAsksFirst()
    {
        PoolPhysics.Use(0.713f, 0.92f);
        var fromWire = PoolPhysics.Config;
        PoolPhysics.Use(0.713, 0.92);
        Assert.Same(fromWire, PoolPhysics.Config);
        Assert.Equal((0.14 * 0.713, 0.92), (fromWire.MuSlide, fromWire.ECush));
    }

    [Fact]
    public void EachThreadHasItsOwnTableAndCloth()
    {
        new MatchSettings { Game = GameType.Snooker, Cloth = 1.45 }.Apply();
        (double R, PhysicsConfig? Config) elsewhere = default;
        // Join waits for the thread to end, so its answer is complete when it is read. The check
        // of Table.R after it shows that this thread has kept its snooker table.
        var thread = new Thread(() => elsewhere = (Table.R, PoolPhysics.Config));
        thread.Start();
        thread.Join();
        Assert.Equal((15, PoolPhysics.Default), elsewhere);
        Assert.Equal(10, Table.R);
    }

    static int[] PocketsReached(Pocket pocket, int closed)
    {
        Table.Use(GameType.EightBall, closed);
        // A middle pocket has X = 500, so dx is 0 and the ball goes straight at it. For a corner
        // both signs count, and dividing by the length keeps the stroke's direction a unit vector.
        double dx = Math.Sign(pocket.X - 500), dy = Math.Sign(pocket.Y - 250), length = MathX.Len(dx, dy);
        var ball = new Ball(0, pocket.AimX - 80 * dx, pocket.AimY - 80 * dy);
        PoolPhysics.Strike(ball, dx / length, dy / length, 400, 0, 0);
        return [.. new ShotRunner([ball], 0, null).Run(30).Events.Where(e => e.Type == ShotEventType.Pocket).Select(e => e.Pocket)];
    }

    /// <summary>Overlapping balls shove each other far within one pass, which is the hardest case for skipping pairs.</summary>
    static void HeapUp(Ball[] balls, Rng rng)
    {
        foreach (var ball in balls)
        {
            // The whole rack lands in a square of 70 by 70, little more than two ball widths
            // across, so many balls overlap.
            ball.Place(30 + 70 * rng.Next(), 215 + 70 * rng.Next());
            ball.Moving = rng.Next() < 0.7;
        }
    }

    /// <summary>
    /// The plain reference for PoolPhysics.Step: move all balls, settle the pairs, then edges and
    /// cloth. The order matters, because each contact shifts balls and the later tests read the
    /// shifted positions.
    /// </summary>
    static void StepAllPairs(Ball[] balls, double h)
    {
        var (r, config) = (Table.R, PoolPhysics.Config);
        foreach (var ball in balls.Where(ball => ball.Moving))
            (ball.X, ball.Y) = (ball.X + ball.Vx * h, ball.Y + ball.Vy * h);

        for (int i = 0; i < balls.Length; i++)
        {
            foreach (var other in balls.AsSpan(i + 1))
            {
                double dx = other.X - balls[i].X, dy = other.Y - balls[i].Y;
                // Pairs at rest are passed over even if they overlap, and a pair exactly two radii
                // apart doesn't count as touching.
                if (balls[i].On && other.On && (balls[i].Moving || other.Moving) && dx * dx + dy * dy < 4 * r * r)
                    Impacts.BetweenBalls(balls[i], other, r, config);
            }
        }

        // The query runs afresh here, so a ball that a contact has just set moving also gets its
        // edge and friction.
        foreach (var ball in balls.Where(ball => ball.Moving))
        {
            Stepper.MeetEdge(ball, Table.Geometry, config, null, 0);
            // A ball that has just dropped into a pocket is no longer on the cloth and isn't
            // slowed.
            if (ball.On)
                new ClothFriction(config, r, h).Slow(ball, double.NaN);
        }
    }

    /// <summary>
    /// The doubles are compared as they are, without a tolerance, so a difference in the last digit
    /// fails the test.
    /// </summary>
    static object Fields(Ball b) => (b.X, b.Y, b.Vx, b.Vy, b.Wx, b.Wy, b.Wz, b.On, b.Moving);
}
