namespace Corvane.Server;

/// <summary>One action waiting for its time on the loop. Setting it again replaces the action; a cancelled one never runs.</summary>
sealed class Alarm(GameLoop loop)
{
    ITimer? _timer;

    // Tells a timer that had already fired and is waiting for the loop that it has been overtaken.
    int _generation;

    public void In(double seconds, Action action) => At(loop.Now + seconds, action);

    public void At(double when, Action action)
    {
        Cancel();
        int generation = _generation;
        _timer = loop.Time.CreateTimer(_ => loop.Run(Ring), null, loop.DelayUntil(when), Timeout.InfiniteTimeSpan);

        void Ring()
        {
            if (generation != _generation)
                return;
            Cancel();
            action();
        }
    }

    public void Cancel()
    {
        _generation++;
        _timer?.Dispose();
        _timer = null;
    }
}
