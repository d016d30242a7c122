namespace Corvane.Game;

/// <summary>How a cup shows its players, in the lobby and in the bracket alike.</summary>
static class CupPlayers
{
    public static Text NameLabel(this Element room, int size, int least) => room.BoldLine("", size, least, Color.White).Inked(0.7f, 1.2f);

    public static Image TierBadge(this Element box) => box.Add(new Image { KeepAspect = true });

    /// <summary>An empty seat has no badge.</summary>
    public static void ShowTier(this Image badge, Protocol.PlayerDto? player)
    {
        badge.Enabled = player != null;
        if (player != null)
            badge.Sprite = RankArt.Badge(player.tier);
    }
}
