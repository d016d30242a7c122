/*
 * Shows one mission of the frame with its progress, and raises Completed when the last open one
 * gets done. Tick reads the tracker into a Standing, compares it with the one on show and redraws
 * only on a difference. The constructor picks one of two builds, themed plate or plain drawn box,
 * and Show follows the same choice through _plated. BeginFrame must run before the first Tick of a
 * new frame, or the old standing could set off a false celebration.
 */
namespace Corvane.Game;

/// <summary>The strip under the pot in a boss frame: the first mission that is not done, and how far it has come.</summary>
sealed class MissionStrip
{
    const string Open = "mis_pill", Finished = "mis_pill_done";
    const float Width = 780, Height = 60;

    static readonly Color OpenBack = new(0.03f, 0.02f, 0.09f, 0.82f);
    static readonly Color FailedBack = new(0.35f, 0.02f, 0.06f, 0.88f);
    static readonly Color DoneBack = new(0.02f, 0.25f, 0.1f, 0.88f);
    static readonly Color FailedPlate = new(1, 0.55f, 0.55f);

    readonly PoolGame _game;
    readonly Element _strip;
    /// <summary>
    /// The plate is used only if its art marks both a socket for the icon and a box for the lock;
    /// otherwise the strip is drawn from plain shapes.
    /// </summary>
    readonly bool _plated = Kit3.Get(Open) is { Socket: not null, Box: not null };
    readonly Image _back, _icon, _lock;
    readonly Text _text, _count;

    /// <summary>Null until this frame has shown a mission.</summary>
    Standing? _shown;

    public MissionStrip(HudLayout layout, PoolGame game, float potBottom)
    {
        _game = game;
        _strip = layout.At(layout.Center, "Mission", 410, MathF.Max(130, potBottom + 10), Width, Height);
        float textLeft = 60, textRight = 150, countRight = 54, countWidth = 90;
        if (_plated)
        {
            _back = Kit3.Plate(_strip, Open)!;
            _icon = HudKit.Icon(Kit3.At(_strip, Kit3.Spot.Socket, "icon", 1.1f)!, "icon").Stretched();
            _lock = HudKit.Icon(Kit3.At(_strip, Kit3.Spot.Box, "box")!, "lock").Stretched(4);
            // The distance from the box's left edge to the strip's right edge. If the box starts
            // at 700, this is 80: the text then stops 180 before the right edge and the count 86
            // before it.
            float lockRoom = Width - Kit3.Place(Open, Kit3.Spot.Box, Width, Height).X;
            textLeft = Kit3.Place(Open, Kit3.Spot.Socket, Width, Height).Right + 10;
            (textRight, countRight, countWidth) = (100 + lockRoom, 6 + lockRoom, 92);
        }
        else
        {
            _back = UiKit.Img(_strip, "bg", UiKit.Rounded(26), OpenBack).Stretched();
            HudKit.Edge(_strip, 26, 2, new Color(1, 0.8f, 0.35f, 0.85f));
            _icon = HudKit.Icon(_strip, "icon").Placed(8, 8, 44, 44);
            _lock = HudKit.Icon(_strip, "lock").Placed(Width - 50, 8, 44, 44);
        }

        _text = UiKit.Txt(_strip, "text", "", Loc.Body, 22, Color.White, Align.MiddleLeft).Stretched(textLeft, 0, textRight, 0);
        UiKit.Stroke(Kit3.OneLine(UiKit.Bold(_text), 22, 12), Color.Black.WithAlpha(0.6f), 1.5f);
        _count = UiKit.Txt(_strip, "count", "", Art.Display, 28, Color.White, Align.MiddleRight);
        Skin.GoldNumber(_count.Placed(Width - countRight - countWidth, 0, countWidth, Height));
        _strip.Active = false;
    }

    /// <summary>The last open mission of the frame was just done.</summary>
    public event Action? Completed;

    /// <summary>Forgets the frame before: one that only forbids things starts with all done, and that is nothing to celebrate.</summary>
    public void BeginFrame() => _shown = null;

    public void Tick(bool intro)
    {
        // Hiding leaves _shown alone, so a mission that gets done while the strip is hidden is
        // still celebrated at the next visible Tick. The length check also guarantees that
        // Standing.Of has a mission to pick.
        if (intro || _game.Phase == Phase.Idle || _game.Mission is not { Specs.Length: > 0 } tracker)
        {
            _strip.Active = false;
            return;
        }

        _strip.Active = true;
        var standing = Standing.Of(tracker);
        // Records compare by value, so a Tick without news leaves texts and images untouched.
        if (standing == _shown)
            return;
        // Needs an earlier standing of this frame with something left to do; a null _shown does
        // not match the pattern.
        bool celebrate = standing.AllDone && _shown is { AllDone: false };
        _shown = standing;
        Show(standing);
        if (celebrate)
            Completed?.Invoke();
    }

    static void ShowIcon(Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite != null);

    void Show(Standing standing)
    {
        var (mission, done, failed) = (standing.Mission, standing.AllDone, standing.State == MissionTracker.State.Failed);
        // A target of 1 needs no count, and Clearance and SnookerBreak show none whatever their N.
        // Any other kind with N 3 and progress 1 reads 1/3.
        bool counted = mission is { N: >= 2, Kind: not (MissionKind.Clearance or MissionKind.SnookerBreak) };
        UiKit.Set(_text, Loc.Mission(mission) + (standing.Others > 0 ? $"  +{standing.Others}" : ""));
        UiKit.Set(_count, done ? "✓" : counted ? $"{standing.Progress}/{mission.N}" : "");
        _text.Color = done ? UiKit.Hex("#c6ffcf") : failed ? UiKit.Hex("#ffb3b3") : Color.White;
        ShowIcon(_icon, CampaignArt.MissionIcon(mission.Kind));
        ShowIcon(_lock, done ? null : CampaignArt.LockIcon);
        if (_plated)
        {
            Kit3.Swap(_strip, done ? Finished : Open);
            // The done state has a plate of its own, so only failure needs a tint; white leaves
            // the art's colours as they are.
            _back.Color = failed ? FailedPlate : Color.White;
        }
        else
        {
            _back.Color = failed ? FailedBack : done ? DoneBack : OpenBack;
        }
    }

    /// <summary>The mission on show, which is the first of all once every one is done.</summary>
    readonly record struct Standing(MissionSpec Mission, MissionTracker.State State, int Progress, int Others)
    {
        public bool AllDone => State == MissionTracker.State.Done;

        public static Standing Of(MissionTracker tracker)
        {
            // FindIndex gives -1 when all are done, which becomes 0, so the state is Done only in
            // that case. A failed mission counts as not done and stays on show: Done, Failed, Done
            // gives 1.
            int shown = Math.Max(0, Array.FindIndex(tracker.Status, static state => state != MissionTracker.State.Done));
            var mission = tracker.Specs[shown];
            // A streak is measured by the pots of the visit; the other kinds have a counter for
            // each mission.
            int progress = mission.Kind == MissionKind.Streak ? tracker.VisitPots : tracker.Count[shown];
            return new Standing(mission, tracker.Status[shown], progress, tracker.Specs.Length - 1);
        }
    }
}
