/*
 * Marks on the table what the player may do now, working it out afresh from the game's state and
 * the clock at each Draw. The rings are drawn through the AimGuide, while the marker at a called
 * pocket is one sprite, made hidden and then shown and moved as the call changes.
 */
namespace Corvane.Game;

/// <summary>Shows where the player can act: a ring round the ball in hand, and the pockets while one is to be called.</summary>
sealed class TurnMarkers(PoolGame game, AimGuide guide)
{
    public static readonly Color Gold = new(1, 0.79f, 0.24f);

    const float RefusalSeconds = 0.25f;
    const float IconPixelsPerUnit = 613.3333f;

    readonly SpriteRenderer _callMarker = MakeCallMarker(game.Node);

    public void Draw()
    {
        bool calls = game.NeedsCall;
        // Called can lie outside the pocket numbers, and then the marker stays hidden.
        _callMarker.Node.Active = calls && game.Called is >= 0 and < Table.PocketCount;
        if (game.HumanTurn && game.M.BallInHand)
            RingCueBall(Clock.Time);
        for (int pocket = 0; calls && pocket < Table.PocketCount; pocket++)
            RingPocket(pocket, Clock.Time);
    }

    static SpriteRenderer MakeCallMarker(Node parent)
    {
        var marker = TableView.MakeFlat("CallMarker", parent, order: Layers.Cue + 1);
        marker.Sprite = Art.Sprite("BallIcons/ballicon_08", new Vector2(0.5f), IconPixelsPerUnit);
        marker.Node.Active = false;
        return marker;
    }

    void RingCueBall(float t)
    {
        var colour = t - game.PlaceBadAt < RefusalSeconds ? AimGuide.Bad : Color.White.WithAlpha(0.85f);
        guide.Ring(game.M.Cue.Centre(), (float)Table.R + Coords.StagePx(12) + 1.5f * MathF.Sin(5 * t), colour, arrows: true);
    }

    void RingPocket(int pocket, float t)
    {
        var hole = Coords.Holes[pocket];
        if (pocket == game.Called)
        {
            guide.Ring(hole.AsVector2(), hole.Z + 4, Gold, widthMul: 2.2f);
            float inwards = hole.Z + 30 + 4 * MathF.Sin(6 * t);
            // The offset points towards Table.MidY from either side and sways between 26 and 34
            // units beyond hole.Z.
            _callMarker.Spatial.Position = Coords.W(hole.X, hole.Y + (hole.Y < Table.MidY ? inwards : -inwards), 0.5f);
            return;
        }
        // Alpha swings from 0.10 to 0.60 while the match itself needs the call, else from 0.04 to
        // 0.20. Adding the pocket's number to the phase keeps the rings from pulsing together.
        var (swing, alpha) = game.M.NeedsCall ? (0.25f, 0.35f) : (0.08f, 0.12f);
        guide.Ring(hole.AsVector2(), hole.Z + 4, Color.White.WithAlpha(alpha + swing * MathF.Sin(4 * t + pocket)), widthMul: 1.4f);
    }
}
