/*
 * Mirrors the game's rail as a stack of ball icons. Sync matches the list to the rail's ids; Tick
 * then sizes the balls to fit the tube and lets each one fall to the rest height of its slot. A
 * ball's index is its slot, so when one is removed those above it get a lower rest and drop by
 * themselves.
 */
namespace Corvane.Game;

/// <summary>The glass tube that the pocketed balls drop into. Distances are design units, down from its top.</summary>
sealed class BallTube
{
    const float LargestBall = 44, SmallestBall = 20, Gap = 1, Mouth = 40;
    const int FullRack = 15;

    /// <summary>Units a second; the gravity, a second squared.</summary>
    const float ShrinkSpeed = 60, SlowestBounce = 40, Gravity = 2600;
    const float Restitution = 0.25f;

    readonly PoolGame _game;
    readonly Element _tube;
    readonly float _top, _floor;

    /// <summary>The lowest first.</summary>
    readonly List<RailBall> _balls = [];
    float _diameter = LargestBall;

    public BallTube(HudLayout layout, PoolGame game)
    {
        _game = game;
        float[] shape = UiTheme.Layout("hud.tube", [1464, 72, 92, 565]);
        (_top, _floor) = (shape[2], shape[3]);
        _tube = layout.Handed(layout.Right, "Tube", shape[0], 226, shape[1], 652);
        HudKit.Fill(_tube, "glass", "tube");
        Sync();
    }

    /// <summary>Takes out the balls that went back on the table, and drops in the new ones.</summary>
    public void Sync()
    {
        // Copied to an array first, since the loop removes from the list that the query reads.
        foreach (var gone in _balls.Where(ball => !_game.Rail.Contains(ball.Id)).ToArray())
        {
            gone.Element.Destroy();
            _balls.Remove(gone);
        }

        foreach (int id in _game.Rail.Where(id => !_balls.Exists(ball => ball.Id == id)))
        {
            var icon = UiKit.Img(_tube, "rail" + id, Art.BallIcon(id, _game.GameType == GameType.Snooker), Color.White);
            icon.Centred(0, -Mouth, _diameter, _diameter).Element.SetAnchor(0.5f, 1).SendToBack();
            _balls.Add(new RailBall(id, icon.Element));
        }
    }

    public void Tick(float dt)
    {
        float span = _floor - _top;
        float smallest = _balls.Count <= FullRack + 1 ? MathF.Min(span / FullRack - Gap, 28) : SmallestBall;
        // With the default shape the span is 473: up to 10 balls aim for 44, 15 for about 30.5,
        // and beyond 16 the floor drops to 20.
        _diameter = Maths.Approach(_diameter, Math.Clamp(span / Math.Max(_balls.Count, 1) - Gap, smallest, LargestBall), ShrinkSpeed * dt);
        for (int slot = 0; slot < _balls.Count; slot++)
        {
            _balls[slot].Element.Size = new Vector2(_diameter);
            _balls[slot].Fall(_floor - _diameter / 2 - (_diameter + Gap) * slot, dt);
        }
    }

    sealed class RailBall(int id, Element element)
    {
        float _y = Mouth, _speed;

        public int Id => id;

        public Element Element => element;

        public void Fall(float rest, float dt)
        {
            if (_y < rest)
            {
                _speed += Gravity * dt;
                _y += _speed * dt;
                // A landing at 1600 rebounds at 400, the next at 100, and then the ball lies
                // still, as 25 is under the slowest bounce.
                if (_y >= rest)
                    (_y, _speed) = (rest, Restitution * _speed < SlowestBounce ? 0 : -Restitution * _speed);
            }
            else if (_speed < 0)
            {
                // Moves before gravity acts, so the rebound lifts the ball off its rest even if
                // one step of gravity outweighs its speed.
                _y += _speed * dt;
                _speed += Gravity * dt;
            }
            else
            {
                // Follows a rest that has moved up, as it does when the balls grow again.
                _y = rest;
            }
            element.Position = new Vector2(0, -_y);
        }
    }
}
