/*
 * Maps each tag to its message class, built once by reflection.
 */
using System.Collections.Frozen;

namespace Corvane.Protocol;

/// <summary>The message classes by their tags.</summary>
public static class Msgs
{
    /// <summary>
    /// Takes public direct subclasses only; a repeated tag makes the build throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Type> Types = typeof(Msg).Assembly.GetExportedTypes()
        .Where(type => type.BaseType == typeof(Msg))
        .ToFrozenDictionary(type => ((Msg)Activator.CreateInstance(type)!).t);
}
