namespace Corvane.Engine;

/// <summary>Logs an exception that the frame loop survives, once for each place it is thrown from.</summary>
static class Faults
{
    static readonly HashSet<string> Seen = [];

    public static void Report(Exception error)
    {
        if (Seen.Add(error.GetType().Name + error.StackTrace))
            Log.Error("[Engine] " + error);
    }
}
