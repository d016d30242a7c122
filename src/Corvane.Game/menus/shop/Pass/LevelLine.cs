/*
 * Places a node for each level over the middle of its reward column, joined by a line in the kit's
 * art or painted. The constructor builds it all once and sets either _bar or _painted, never both.
 * Show can then be called again for each new level, to light the line and change the faces.
 */
namespace Corvane.Game;

/// <summary>The numbered nodes above the reward cells, on a line that is lit as far as the player's level.</summary>
sealed class LevelLine
{
    /// <summary>
    /// The line runs from the middle of the first column to the middle of the last, so it spans one
    /// pitch fewer than there are levels.
    /// </summary>
    const float Pitch = RewardTrack.ColumnWidth, Start = Pitch / 2, Length = (Pass.Levels - 1) * Pitch;
    const float NodeSide = 50, ReachedGrowth = 5, PaintedHeight = 10;

    readonly Kit3.Bar? _bar;
    readonly Element? _painted;

    /// <summary>By level, from 1; empty when the nodes are painted.</summary>
    readonly List<Image> _faces = [];

    public LevelLine(Element track)
    {
        if (Kit3.Has("lvl_node") && Kit3.Has("lvl_track"))
        {
            var line = track.In("line", Start, 12, Length, 24, mirror: false);
            _bar = Kit3.MakeBar(line, "lvl_track", "lvl_fill", insetX: 0.2f, insetY: 0.16f);
        }
        else
        {
            track.In("groove", Start, 19, Length, PaintedHeight, mirror: false).Fill(5, PassKit.Groove.WithAlpha(0.9f));
            _painted = track.In("line", Start, 19, 0, PaintedHeight, mirror: false);
            _painted.Fill(5, Color.White).Gilded();
        }

        for (int level = 1; level <= Pass.Levels; level++)
            AddNode(track.In("lv" + level, Start + Pitch * (level - 1) - NodeSide / 2, 0, NodeSide, NodeSide, mirror: false), level);
    }

    public void Show(int level)
    {
        // Level 1 lights nothing and level 3 lights two pitches, up to the third node. Level 0 is
        // held at zero, as it would otherwise give a negative length.
        float lit = Math.Max(0, level - 1) * Pitch;
        _bar?.SetValue(lit / Length);
        _painted?.Size = new Vector2(lit, PaintedHeight);
        foreach (var (index, face) in _faces.Index())
        {
            bool reached = index < level;
            face.Sprite = Kit3.S(reached ? "lvl_node_on" : "lvl_node");
            // The negative inset makes a reached face stand out by 5 on each side, 60 across
            // instead of 50.
            UiKit.Stretch(face.Element, reached ? -ReachedGrowth : 0);
        }
    }

    void AddNode(Element node, int level)
    {
        // Relies on the constructor having made the line first. Painted nodes are not added to
        // _faces, so Show changes only the line above them.
        if (_bar != null)
        {
            _faces.Add(node.Pictured("face", Kit3.S("lvl_node")));
            Kit3.Letters(node.Label(Loc.Num(level), Loc.Display, 22, Color.White), 0.7f);
            return;
        }
        node.Cover("face", UiKit.Circle(), PassKit.Indigo);
        node.Cover("ring", UiKit.Circle(3), Palette.Gold);
        node.Label(Loc.Num(level), Loc.Display, 22, Color.White).Edged(0.6f);
    }
}
