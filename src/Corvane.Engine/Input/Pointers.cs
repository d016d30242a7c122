namespace Corvane.Engine;

/// <summary>The mouse and the fingers.</summary>
public static class Pointers
{
    /// <summary>Seconds between the presses of a double-click, where the system has no time of its own.</summary>
    public const double UsualDoubleClick = 0.4;

    /// <summary>Pixels within which a press lands where the one before it did, as the second press of a double-click does.</summary>
    const float SameSpot = 16;

    /// <summary>Layout units that a control may shift and still stand where it stood.</summary>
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

    /// <summary>Whether a press at this point now would go to what lies there, rather than nowhere or elsewhere.</summary>
    public static bool WouldTake(Vector2 screenPoint)
    {
        var there = Pointer.TargetAt(screenPoint);
        return AimOf(screenPoint, there) is { Nowhere: false } aim && aim.At == there;
    }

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
            case InputKind.PointerDown when !AimedAtWhatWent(pointer.Target, pointer.Hovered)
                && AimOf(pointer.Position, pointer.Target) is { Nowhere: false } aim && !AimedAtWhatWent(aim.At, aim.At):
                AnyWentDown = true;
                var spotOn = aim.At != pointer.Target && _last is { } before ? before.SpotOn : (aim.At as Element)?.ToLocal(pointer.Position);
                _last = new LastPress(input.Pointer, pointer.Position, Clock.Elapsed, Footing.Of(aim.At), spotOn);
                pointer.Press(aim.At);
                break;
            case InputKind.PointerUp:
                long appeared = Node.Appearances;
                if (pointer.Release() is { } clicked)
                {
                    _clickedAt ??= appeared;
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
    /// was aimed at what was drawn before, so it goes nowhere. It holds as well for the control that a double-click's second press
    /// is sent on to, wherever an animation has carried it.
    /// </summary>
    static bool AimedAtWhatWent(Node? target, Node? hovered) =>
        _clickedAt is { } since && (target != null && Clicked.Contains(target) || CameSince(hovered, since));

    static bool CameSince(Node? node, long since) => node != null && (node.Appeared > since || CameSince(node.Parent, since));

    /// <summary>
    /// What a press at a spot goes to, given what lies there. One that follows the last press at its spot, within a double-click's
    /// time of when that one ended, was aimed at what that one met: the control that stands where it stood in its layout and means
    /// what it meant, the same or made anew, takes it though an animation has carried it from under the pointer, unless what it
    /// asks for shows nothing on the screen, which is asked once for a double-click. When no such control stands, or another lies
    /// over it, the press goes nowhere. A control that does something else since the last press takes none at that spot until it
    /// has shown so for a double-click's time.
    /// </summary>
    static Aim AimOf(Vector2 spot, Node? found)
    {
        if (_last is not { } last || Vector2.Distance(spot, last.Spot) > SameSpot)
            return new(found);
        double now = Clock.Elapsed, window = Device.DoubleClickSeconds;
        if (RenewedSince(found, last.At, now, window))
            return Aim.None;
        if (now - (last.Ended ?? now) >= window)
            return new(found);
        if (last.Target.Once)
            return Aim.None;
        if (Footing.Of(found).Matches(last.Target))
            return new(found);
        return Successor(last, now, window) is { } aimed ? new(aimed) : Aim.None;
    }

    static bool RenewedSince(Node? node, double since, double now, double window)
    {
        double renewed = LatestRenewal(node);
        return renewed >= since && now - renewed < window;
    }

    /// <summary>
    /// The control that the last press met, where it stands now: the same or one made anew in its place, that a press on the same
    /// spot of it would reach.
    /// </summary>
    static Node? Successor(LastPress last, double now, double window)
    {
        if (last.Target.Path is not { } path || last.SpotOn is not { } spotOn)
            return null;
        string[] names = path.Split('/');
        foreach (var root in Layer.InOrder.Select(layer => Top(layer.Element)).Distinct())
        {
            foreach (var node in Named(root, names, 0))
            {
                if (node is Element { ActiveInScene: true } control
                    && Footing.Of(control).Matches(last.Target)
                    && !RenewedSince(control, last.At, now, window)
                    && Pointer.TargetAt(control.ToScreen(spotOn)) == control)
                    return control;
            }
        }
        return null;
    }

    static Node Top(Node node) => node.Parent is { } above ? Top(above) : node;

    static IEnumerable<Node> Named(Node node, string[] names, int depth)
    {
        if (node.Name != names[depth])
            return [];
        if (depth == names.Length - 1)
            return [node];
        return node.Children.SelectMany(child => Named(child, names, depth + 1));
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

    /// <param name="SpotOn">Where the press lay on what it went to, in that element's units.</param>
    readonly record struct LastPress(int Pointer, Vector2 Spot, double At, Footing Target, Vector2? SpotOn, double? Ended = null);

    /// <summary>What a press goes to; nowhere is not the same as to nothing, which still counts as a press.</summary>
    readonly record struct Aim(Node? At, bool Nowhere = false)
    {
        public static Aim None => new(null, Nowhere: true);
    }

    /// <summary>
    /// What a press went to, as the screen states it: where the control lies among the names and in its layout, and what its button
    /// acts on, so that a card's button made anew for another item is another, and a pager's arrow made anew is the same.
    /// </summary>
    readonly record struct Footing(string? Path, Vector2 Place, object? Means, bool Once)
    {
        public static Footing Of(Node? target)
        {
            if (target == null)
                return default;
            var path = new List<string>();
            for (var node = target; node != null; node = node.Parent)
                path.Add(node.Name);
            path.Reverse();
            var place = (target as Element)?.LaidOutPlace ?? Vector2.Zero;
            var button = target.Get<Button>();
            return new Footing(string.Join('/', path), place, button?.Means, button?.Once ?? false);
        }

        public bool Matches(Footing other) =>
            Path == other.Path && Vector2.Distance(Place, other.Place) <= SamePlace && Equals(Means, other.Means);
    }
}
