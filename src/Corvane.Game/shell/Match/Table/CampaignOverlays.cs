/*
 * Draws on top of the table what a campaign match adds, reading the game's state afresh on each
 * call. The lid and the darkness are sprites created when first needed and afterwards only
 * switched on or off, whereas mission marks are rings drawn through the AimGuide shared with
 * TableScene. TableScene.Draw therefore calls this after it has hidden and redrawn the guide.
 */
namespace Corvane.Game;

/// <summary>Draws a boss's terms on the table: the lid on a closed pocket, the darkness, and the marks of open missions.</summary>
sealed class CampaignOverlays(PoolGame game, AimGuide guide)
{
    const float LidWidthInRadii = 2.35f;

    /// <summary>In world units: enough to cover the widest view from any corner of the table.</summary>
    const float DarknessWidth = 36;

    static readonly Color MarkedGreen = new(0.35f, 1, 0.6f);
    static readonly Color GoldenBall = new(1, 0.82f, 0.2f, 0.95f);

    SpriteRenderer? _lid, _dark;

    public void Draw()
    {
        bool closed = game.CampActive && game.CampClosed is >= 0 and < Table.PocketCount;
        _lid?.Node.Active = closed;
        if (closed)
        {
            var hole = Coords.Holes[game.CampClosed];
            _lid ??= TableView.MakeFlat("CampLid", game.Node, order: 3).Showing(OverlayArt.Lid);
            // The hole's Z is its radius in table units and Coords.S takes it to world units;
            // dividing by the sprite's own size gives the scale. At 2.35 radii wide, the lid
            // reaches 1.175 radii from the centre and so overlaps the edge.
            _lid.Pose(hole.AsVector2(), 0.02f, new Vector2(LidWidthInRadii * hole.Z * Coords.S) / OverlayArt.Lid.WorldSize);
        }

        bool playing = game.Phase != Phase.Over;
        // The clear spot follows the cue ball, so the darkness lifts while that ball is off the
        // table.
        bool dark = playing && game.CampHas(BossRule.Darkness) && game.M.Cue.On;
        _dark?.Node.Active = dark;
        if (dark)
        {
            _dark ??= TableView.MakeFlat("CampDark", game.Node, order: 5).Showing(OverlayArt.Darkness);
            _dark.Pose(game.M.Cue.Centre(), 0.6f, new Vector2(DarknessWidth) / OverlayArt.Darkness.WorldSize);
        }

        if (playing && game.Mission is { } missions)
            MarkMissions(missions, Clock.Time);
    }

    void MarkMissions(MissionTracker missions, float t)
    {
        if (missions.Awaits(MissionKind.MarkedPocket) && missions.Marked >= 0)
            MarkPocket(missions.Marked, MarkedGreen, t);
        if (missions.Awaits(MissionKind.EightPocket) && missions.EightPocket >= 0)
            MarkPocket(missions.EightPocket, TurnMarkers.Gold, t);
        // Once the golden ball is off the table there is nothing to ring, even if its mission is
        // still awaited.
        if (missions.Awaits(MissionKind.Golden) && Ball.Find(game.M.Balls, missions.Golden) is { On: true } golden)
            guide.Ring(golden.Centre(), (float)Table.R + 5 + 1.5f * MathF.Sin(5 * t), GoldenBall, widthMul: 1.6f);
    }

    void MarkPocket(int pocket, Color colour, float t)
    {
        var hole = Coords.Holes[pocket];
        // The ring swings between 6 and 10 units outside the hole, and its alpha between 0.35 and
        // 0.95 at a slightly faster beat.
        float radius = hole.Z + 8 + 2 * MathF.Sin(3 * t);
        guide.Ring(hole.AsVector2(), radius, colour.WithAlpha(0.65f + 0.3f * MathF.Sin(4 * t)), arrows: true, widthMul: 2);
    }
}
