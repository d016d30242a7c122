using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Protocol;

/// <summary>What becomes of an empty entry in a list of a peer's message.</summary>
public enum Gap
{
    /// <summary>It is left out: the list is a set, or an order whose reader shows what there is.</summary>
    LeftOut,

    /// <summary>It stands as an entry with every field at its default: the entries are known by their places.</summary>
    Blank,

    /// <summary>The list stays as it came, and its reader refuses the whole of it: anything less would be another table or seat.</summary>
    Refused,
}

/// <summary>Marks a list whose empty entries are not simply left out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnGapAttribute(Gap gap) : Attribute
{
    public Gap Gap => gap;
}

/// <summary>
/// Mends the lists in a peer's message, at any depth, before anything reads them, so that a reader of a list meets whole entries
/// only: each empty entry is dealt with as its list's <see cref="Gap"/> says.
/// </summary>
public static class ListMending
{
    sealed record Plan((FieldInfo Field, Gap Gap)[] Lists, FieldInfo[] Records);

    static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    /// <returns>What was mended, as "field: n empty" parts joined by commas, or null when every list was whole.</returns>
    public static string? Mend(Msg message)
    {
        List<string>? mended = null;
        Walk(message, ref mended, depth: 0);
        return mended == null ? null : string.Join(", ", mended);
    }

    /// <summary>The wire's records nest a few levels at most; anything deeper is left as it came.</summary>
    internal const int DeepestRecord = 6;

    static void Walk(object record, ref List<string>? mended, int depth)
    {
        if (depth > DeepestRecord)
            return;
        var plan = Plans.GetOrAdd(record.GetType(), Make);
        foreach (var (field, gap) in plan.Lists)
        {
            if (field.GetValue(record) is not Array list)
                continue;
            int empty = 0;
            foreach (object? entry in list)
                empty += entry == null ? 1 : 0;
            if (empty > 0 && gap == Gap.Refused)
                continue;
            if (empty > 0)
            {
                field.SetValue(record, Whole(list, gap == Gap.Blank));
                (mended ??= []).Add($"{field.Name}: {empty} empty");
                list = (Array)field.GetValue(record)!;
            }
            if (IsRecord(list.GetType().GetElementType()!))
            {
                foreach (object? entry in list)
                    Walk(entry!, ref mended, depth + 1);
            }
        }
        foreach (var field in plan.Records)
        {
            if (field.GetValue(record) is { } inner)
                Walk(inner, ref mended, depth + 1);
        }
    }

    static Array Whole(Array list, bool keepPlaces)
    {
        var type = list.GetType().GetElementType()!;
        var entries = list.Cast<object?>();
        object?[] kept = keepPlaces && type.GetConstructor(Type.EmptyTypes) != null
            ? [.. entries.Select(entry => entry ?? Activator.CreateInstance(type))]
            : [.. entries.Where(entry => entry != null)];
        var whole = Array.CreateInstance(type, kept.Length);
        Array.Copy(kept, whole, kept.Length);
        return whole;
    }

    static Plan Make(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        return new Plan(
            [.. fields
                .Where(field => field.FieldType.IsArray && !field.FieldType.GetElementType()!.IsValueType)
                .Select(field => (field, field.GetCustomAttribute<OnGapAttribute>()?.Gap ?? Gap.LeftOut))],
            [.. fields.Where(field => IsRecord(field.FieldType))]);
    }

    internal static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && !type.IsArray && type.Assembly == typeof(Msg).Assembly;
}
