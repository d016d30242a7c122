using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Driver;

/// <summary>
/// Lets one process run the game again and again: every static field of the game and the engine goes back to its first value,
/// and every read-only static collection that began empty is emptied.
/// </summary>
public static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Lazy<Action[]> Restorers = new(() =>
    [
        .. new[] { typeof(Runtime).Assembly, typeof(Profile).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Select(Restorer)
            .OfType<Action>(),
    ]);

    /// <summary>The first call takes the state as it finds it for the clean one, so make it before anything else runs.</summary>
    public static void Reset()
    {
        foreach (var restore in Restorers.Value)
            restore();
    }

    static Action? Restorer(FieldInfo field)
    {
        if (field.IsLiteral)
            return null;
        object? first = field.GetValue(null);
        var clear = first is IEnumerable items && !items.GetEnumerator().MoveNext() ? first.GetType().GetMethod("Clear", []) : null;
        if (field.IsInitOnly && clear == null)
            return null;
        return () =>
        {
            clear?.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        };
    }
}
