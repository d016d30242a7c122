namespace Corvane.Bench;

/// <summary>What all the clients of a load test have seen, counted from any thread.</summary>
sealed class LoadTally
{
    int _aims;
    int _errors;

    public Samples Shots { get; } = new();
    public int Aims => _aims;
    public int Errors => _errors;

    public void AddShot(TimeSpan roundTrip)
    {
        lock (Shots)
            Shots.Add(roundTrip.TotalMilliseconds);
    }

    public void AddAim() => Interlocked.Increment(ref _aims);

    public void AddError() => Interlocked.Increment(ref _errors);
}
