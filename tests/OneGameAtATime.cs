using System.Runtime.CompilerServices;
using Corvane.Driver;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvane.Tests;

/// <summary>The game lives in static fields, so its tests take turns, and the clean state is noted before the first one.</summary>
static class OneGameAtATime
{
    [ModuleInitializer]
    internal static void NoteCleanState() => StaticState.Reset();
}
