namespace Corvane.Core;

/// <summary>What the calling thread simulates with: its table, its cloth and its reusable stepper, found in one look-up.</summary>
/// <remarks>Held per thread rather than per async flow, so it outlives the call that set it up.</remarks>
sealed class ThreadSetup
{
    [ThreadStatic]
    static ThreadSetup? _current;

    /// <summary>The calling thread's table; null until it chooses one.</summary>
    public TableGeometry? Table;

    /// <summary>The calling thread's cloth; null for the default.</summary>
    public PhysicsConfig? Physics;

    public readonly Stepper Stepper = new();

    public static ThreadSetup Current => _current ??= new ThreadSetup();

    /// <summary>The calling thread's set-up, without making one.</summary>
    public static ThreadSetup? IfAny => _current;
}
