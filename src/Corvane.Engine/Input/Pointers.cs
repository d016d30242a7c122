using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>The mouse and the fingers.</summary>
public static class Pointers
{
    /// <summary>Seconds between the presses of a double-click, where the system has no time of its own.</summary>
    public const double UsualDoubleClick = 0.4;

    /// <summary>Pixels within which a press lands where the one before it did, as the second press of a double-click does.</summary>
    const float SameSpot = 16;

    /// <summary>Pixels that a control may shift and still stand where it stood.</summary>
    const float SamePlace = 1.5f;

    static readonly Dictionary<int, Pointer> ById = [];
    static readonly List<Node> Clicked = [];

    /// <summary>The count of appearances when this frame's first click acted; null before it.</summary>
    static long? _clickedAt;

    /// <summary>The last press that went to what lay under it; null before the first.</summary>
    static LastPress? _last;

    /// <summary>Some pointer went down in this frame, whatever it hit.</summary>
    public static bool AnyWentDown { get; private set; }

    /// <summary>The wheel's notches in this frame, whatever lies under the mouse.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Whether a press at this point now would go to what lies there, rather than nowhere.</summary>
    public static bool WouldTake(Vector2 screenPoint) => !AimedAtWhatChanged(screenPoint, Pointer.TargetAt(screenPoint));

    internal static void BeginFrame()
    {
        (AnyWentDown, Wheel, _clickedAt) = (false, Vector2.Zero, null);
        Clicked.Clear();
    }

    internal static void Handle(in InputEvent input)
    {
        if (input.Kind is not (InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel))
            return;
        if (!ById.TryGetValue(input.Pointer, out var pointer))
            ById[input.Pointer] = pointer = new Pointer(input.Pointer, input.Position);
        pointer.MoveTo(input.Position);
        switch (input.Kind)
        {
            case InputKind.PointerDown when !AimedAtWhatWent(pointer) && !AimedAtWhatChanged(pointer.Position, pointer.Target):
                AnyWentDown = true;
                _last = new LastPress(input.Pointer, pointer.Position, Clock.Elapsed, Footing.Of(pointer.Target));
                pointer.Press();
                break;
            case InputKind.PointerUp:
                long before = Node.Appearances;
                if (pointer.Release() is { } clicked)
                {
                    _clickedAt ??= before;
                    Clicked.Add(clicked);
                }
                if (_last is { } last && last.Pointer == input.Pointer && last.Ended == null)
                    _last = last with { Ended = Clock.Elapsed };
                if (input.Pointer != InputEvent.Mouse && ById.Remove(input.Pointer))
                    pointer.Hover(null);
                break;
            case InputKind.Wheel:
                Wheel += input.Wheel;
                pointer.Turn(input.Wheel);
                break;
        }
    }

    /// <summary>
    /// Whether a press comes after a click of the same frame that acted where it lands: on the very control, which acts once for one
    /// tap however often the system reports it, or on something that the click put up and that nobody has seen yet. Such a press
    /// was aimed at what was drawn before, so it goes nowhere.
    /// </summary>
    static bool AimedAtWhatWent(Pointer pointer) =>
        _clickedAt is { } since && (pointer.Target is { } target && Clicked.Contains(target) || CameSince(pointer.Hovered, since));

    static bool CameSince(Node? node, long since) => node != null && (node.Appeared > since || CameSince(node.Parent, since));

    /// <summary>
    /// Whether a press follows the last one at its spot, within a double-click's time of when that one ended, and finds another
    /// control there than that one found, or the same one moved or doing something else since: such a press was aimed at what
    /// the player saw, which is gone. A control that stands where it stood and does what it did, though it was made anew, takes
    /// every press. One that does something else takes none at that spot until it has shown so for a double-click's time.
    /// </summary>
    static bool AimedAtWhatChanged(Vector2 spot, Node? target)
    {
        if (_last is not { } last || Vector2.Distance(spot, last.Spot) > SameSpot)
            return false;
        double now = Clock.Elapsed, window = Device.DoubleClickSeconds;
        double renewed = LatestRenewal(target);
        if (renewed >= last.At && now - renewed < window)
            return true;
        return now - (last.Ended ?? now) < window && !Footing.Of(target).Matches(last.Target);
    }

    /// <summary>When the node or what holds it last came to do something else.</summary>
    static double LatestRenewal(Node? node)
    {
        double latest = double.NegativeInfinity;
        for (; node != null; node = node.Parent)
            latest = Math.Max(latest, node.RenewedAt);
        return latest;
    }

    /// <summary>Screens come and go under a resting mouse.</summary>
    internal static void EndFrame()
    {
        if (ById.TryGetValue(InputEvent.Mouse, out var mouse))
            mouse.Hover(HitTest.At(mouse.Position));
    }

    readonly record struct LastPress(int Pointer, Vector2 Spot, double At, Footing Target, double? Ended = null);

    /// <summary>
    /// What a press went to, as the player tells controls apart: by where they lie among the names and on the screen, and by what
    /// a button does, so that a card's button made anew for another item is another, and a pager's arrow made anew is the same.
    /// </summary>
    readonly record struct Footing(string? Path, Vector2 Pivot, Delegate? Deed)
    {
        /// <summary>How deep the comparison of what two buttons do looks into what their listeners hold.</summary>
        const int Depth = 4;

        public static Footing Of(Node? target)
        {
            if (target == null)
                return default;
            var path = new List<string>();
            for (var node = target; node != null; node = node.Parent)
                path.Add(node.Name);
            path.Reverse();
            var pivot = (target as Element)?.ScreenPosition ?? Vector2.Zero;
            return new Footing(string.Join('/', path), pivot, target.Get<Button>()?.Deed);
        }

        public bool Matches(Footing other) =>
            Path == other.Path && Vector2.Distance(Pivot, other.Pivot) <= SamePlace && SameDeed(Deed, other.Deed, Depth);

        /// <summary>The same methods in the same order, on the same objects or on listeners that hold the same values.</summary>
        static bool SameDeed(Delegate? one, Delegate? other, int depth)
        {
            if (ReferenceEquals(one, other))
                return true;
            if (one == null || other == null || depth == 0)
                return false;
            var (ones, others) = (one.GetInvocationList(), other.GetInvocationList());
            if (ones.Length != others.Length)
                return false;
            for (int i = 0; i < ones.Length; i++)
            {
                if (ones[i].Method != others[i].Method || !SameHolding(ones[i].Target, others[i].Target, depth - 1))
                    return false;
            }
            return true;
        }

        /// <summary>One object, equal values, or two of the compiler's closures whose captures are the same in turn.</summary>
        static bool SameHolding(object? one, object? other, int depth)
        {
            if (Equals(one, other))
                return true;
            if (one is Delegate deed)
                return SameDeed(deed, other as Delegate, depth);
            var type = one?.GetType();
            if (type == null || type != other?.GetType() || depth == 0 || !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                return false;
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!SameHolding(field.GetValue(one), field.GetValue(other), depth - 1))
                    return false;
            }
            return true;
        }
    }
}
