/*
 * Builds a single reward's cell for a fixed level, track and season, then restyles it from each
 * PassStanding given to Show. RewardTrack owns the cells and makes new ones when the season
 * changes, because the reward is looked up only in the constructor. A tap anywhere on the cell
 * passes the cell itself to the callback, where PassClaims decides by level and track what it
 * means. The cell keeps no claim state of its own.
 */
namespace Corvane.Game;

/// <summary>One reward of the season pass, on the free or the premium track.</summary>
sealed class PassCell
{
    public const float Width = 124, Height = 172;

    const float ClaimedAlpha = 0.55f, UnreachedAlpha = 0.7f;

    static readonly Color LockedTint = new(0.65f, 0.6f, 0.7f);

    readonly Group _group;
    readonly Element _glow, _label, _check, _lock, _claim;
    readonly Image _icon;
    readonly Color _iconTint;
    /// <summary>
    /// Whether the cell wears kit art. Only then can Show swap the piece; a painted panel keeps its
    /// colours.
    /// </summary>
    readonly bool _plated;

    public PassCell(Element track, float x, float y, int level, bool premium, int season, Action<PassCell> tapped)
    {
        (Level, Premium) = (level, premium);
        Element = track.In((premium ? "p" : "f") + level, x, y, Width, Height, mirror: false).PivotOnCentre();
        _group = Element.Add<Group>();
        _plated = premium
            ? Element.PlateOr(TrackPiece, 18, new Color(0.26f, 0.15f, 0.04f, 0.94f), new Color(1, 0.82f, 0.35f, 0.75f), raycast: true)
            : Element.PlateOr(TrackPiece, 18, PassKit.Slate.WithAlpha(0.94f), Color.White.WithAlpha(0.2f), raycast: true);
        _glow = Element.Glow(new Color(1, 0.85f, 0.3f), 0, 0, 1.7f * Width, 1.5f * Height);
        // The phase shifts by 0.4 for each level, so neighbouring columns pulse out of step: level
        // 5 starts at 2.
        _glow.Add(new Pulse { Min = 0.25f, Max = 0.7f, Speed = 3, Phase = 0.4f * level });
        // The glow is larger than the cell, about 211 by 258, and would otherwise cover what is
        // already in it.
        _glow.SendToBack();

        var reward = premium ? Pass.Premium(season, level) : Pass.Free(season, level);
        _icon = RewardIcon.Add(Element, reward);
        // Kept as RewardIcon left it, which is not white for all kinds (the shimmer is gold), so
        // that Show can undo the locked tint.
        _iconTint = _icon.Color;
        _label = AddLabel(reward);

        _check = Place("check", 88, -4, 32, 32);
        _check.Cover("disc", UiKit.Circle(), Palette.Go);
        _check.Label("✓", Loc.Body, 24, Color.White);
        _lock = Place("lock", 86, -4, 34, 34);
        _lock.Paint("ic_lock");
        _claim = AddClaimFace();

        UiFx.Press(Element);
        Element.OnClick(() => tapped(this));
    }

    public int Level { get; }

    public bool Premium { get; }

    public Element Element { get; }

    string TrackPiece => Premium ? "cell_premium" : "cell_free";

    public void Show(PassStanding standing)
    {
        bool claimed = standing.Claimed(Level, Premium), ready = standing.Claimable(Level, Premium);
        bool locked = Premium && !standing.Premium;
        // The claim face and the label share one spot, so exactly one of them is on.
        _claim.Active = _glow.Active = ready;
        _label.Active = !ready;
        _check.Active = claimed;
        _lock.Active = locked && !claimed;
        // What remains for the last case is a reward above the player's level, on a track that is
        // open to them. A locked premium cell stays opaque and is marked by its tint and lock
        // instead.
        _group.Alpha = claimed ? ClaimedAlpha : ready || locked ? 1 : UnreachedAlpha;
        _icon.Color = locked ? LockedTint : _iconTint;
        // A free reward not yet reached also wears "cell_locked", while an unreached premium one
        // keeps its track's piece once premium is owned. With premium at level 5, level 9 thus
        // shows "cell_locked" above and "cell_premium" below.
        if (_plated)
            Kit3.Swap(Element, ready ? "cell_ready" : locked || !(claimed || Premium) ? "cell_locked" : TrackPiece);
    }

    Element Place(string name, float x, float y, float w, float h) => Element.In(name, x, y, w, h, mirror: false);

    Element AddLabel(Reward reward)
    {
        var box = Place("label", 19, 106, 86, 36);
        if (reward.Kind == PassReward.Coins)
            Skin.GoldNumber(box.Label(Loc.Num(reward.Amount), Loc.Display, 24, Color.White)).FitText(9, 24);
        else
            UiKit.Set(box.BoldBlock(14, 9, Color.White).Inked(0.75f, 1.4f), Loc.RewardName(reward.Kind, reward.Amount, reward.Item));
        return box;
    }

    /// <summary>It only looks like a button: the whole cell takes the press.</summary>
    Element AddClaimFace()
    {
        var box = Place("claim", 12, 104, 100, 40);
        var (lip, rim) = Skin.Face(box.Paint("btn_green").Sprite);
        Skin.StyleLabel(box.Tier("face", lip, 1 - rim).Label(Skin.Upper(Loc.T("psClaim")), Loc.Display, 21, Color.White), Skin.B.Green);
        return box;
    }
}
