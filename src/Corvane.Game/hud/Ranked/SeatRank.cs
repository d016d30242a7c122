/*
 * Adds a tier badge and a bot tag at fixed places beside the avatar, and draws the frame over the
 * avatar box that the PlayerPanel owns. Tick reads the seat's player from the game, sets
 * visibility, and swaps the tier and frame art only when their values change.
 */
namespace Corvane.Game;

/// <summary>What online play adds to a seat's avatar: the player's frame and, in a ranked match, the tier badge and a bot's tag.</summary>
sealed class SeatRank
{
    readonly PoolGame _game;
    readonly PlayerPanel _panel;
    readonly Element _holder, _botTag;
    readonly Image _badge;
    Shown<int> _shownTier;
    Shown<string?> _shownFrame;

    public SeatRank(HudLayout layout, PoolGame game, PlayerPanel panel)
    {
        (_game, _panel) = (game, panel);
        bool left = panel.Seat == 0;
        _holder = layout.At(layout.Center, "Rank" + panel.Seat, left ? 192 : 1342, 70, 66, 74);
        _badge = HudKit.Icon(_holder, "img").Stretched();
        _botTag = layout.At(layout.Center, "Bot" + panel.Seat, left ? 126 : 1378, 108, 96, 36);
        DressTag(_botTag);
        _holder.Active = _botTag.Active = false;
    }

    public void Tick()
    {
        // An empty seat hides both marks and leaves the remembered tier and frame alone.
        if (_game.Players[_panel.Seat] is not { } player)
        {
            _holder.Active = _botTag.Active = false;
            return;
        }

        _holder.Active = _game.InRanked;
        _botTag.Active = _game.InRanked && player.Bot;
        // The ranked test comes first, so a tier seen outside ranked play is not recorded and the
        // badge is still filled when a ranked match begins.
        if (_game.InRanked && _shownTier.Changes(player.Tier))
            _badge.Sprite = RankArt.Badge(player.Tier);
        string? frame = _game.Mode == GameMode.Online ? player.Frame : null;
        // The first call counts even null as a change, so the overlay is set once for a player
        // without a frame.
        if (_shownFrame.Changes(frame))
            RankArt.FrameOverlay(_panel.Avatar.Box, frame, 6);
    }

    static void DressTag(Element tag)
    {
        bool plated = Kit3.Plate(tag, "bot_tag") != null;
        if (plated)
            Kit3.Icon(tag, "icon", "i_bot").Placed(8, 4, 28, 28);
        else
            UiKit.Img(tag, "bg", UiKit.Rounded(14), UiKit.Hex("#5b6b8c")).Stretched();

        var word = UiKit.Txt(tag, "t", Loc.T("rkBot"), Art.Display, 18, Color.White);
        if (plated)
            Kit3.Letters(word.Stretched(34, 0, 8, 0), 0.6f);
        else
            UiKit.Stroke(word.Stretched(), Color.Black.WithAlpha(0.5f), 1.5f);
    }
}
