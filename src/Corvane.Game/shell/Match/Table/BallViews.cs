/*
 * Keeps one view for each id below Snooker.MaxBalls, created once and then shown or hidden to suit
 * the match. Roll turns the balls as the physics steps, while Sync copies visibility and position
 * from them; both find a view by using the ball's id as index.
 */
namespace Corvane.Game;

/// <summary>A view for every ball id, kept in step with the balls of the match.</summary>
sealed class BallViews
{
    const float WidestTwist = 0.3f;

    readonly BallView[] _views = new BallView[Snooker.MaxBalls];

    public BallViews(Node parent, Action<int> sunk)
    {
        var group = new Spatial("Balls", parent);
        for (int id = 0; id < _views.Length; id++)
        {
            _views[id] = BallView.Create(id, group);
            _views[id].SinkDone = view => sunk(view.Id);
            _views[id].Show(false);
        }
    }

    public bool AnySinking => Array.Exists(_views, view => view.Sinking);

    public BallView this[int id] => _views[id];

    public void Rack(bool snooker)
    {
        // Sinks must end first, since Sync passes over a sinking view and would leave it out of
        // the new rack.
        CancelSinks();
        foreach (var view in _views)
        {
            view.Show(false);
            view.FaceUp(Chance.Range(-WidestTwist, WidestTwist));
            view.SetLook(snooker);
        }
    }

    public void CancelSinks() => Array.ForEach(_views, view => view.CancelSink());

    public void Renormalize() => Array.ForEach(_views, view => view.Renormalize());

    /// <summary>Turns each ball by one physics step.</summary>
    public void Roll(Ball[] balls, float dt)
    {
        foreach (var ball in balls)
        {
            // A ball that spins on the spot has Wz without Moving, and still has to turn.
            if (ball.On && (ball.Moving || ball.Wz != 0))
                _views[ball.Id].Spin(ball, dt);
        }
    }

    public void Sync(Ball[] balls)
    {
        foreach (var view in _views)
        {
            // A sinking view is left to finish its drop; syncing it would hide it as soon as its
            // ball is off.
            if (view.Sinking)
                continue;
            var ball = Ball.Find(balls, view.Id);
            view.Show(ball is { On: true });
            if (ball is { On: true })
                view.SetPosition(ball.X, ball.Y);
        }
    }
}
