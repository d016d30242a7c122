namespace Corvane.Game;

/// <summary>Pictures a reward in its cell of the season pass.</summary>
static class RewardIcon
{
    /// <summary>Of the icon's centre above the cell's.</summary>
    const float Lift = 26;

    /// <summary>Each kind's cell on the rewards sheet, and the skin sprite that stands in when the sheet is missing.</summary>
    static readonly Dictionary<PassReward, (int Cell, string StandIn)> Icons = new()
    {
        [PassReward.Coins] = (0, "ic_coins"),
        [PassReward.Cue] = (1, "ic_star"),
        [PassReward.Set] = (2, "si_theme"),
        [PassReward.Frame] = (3, "ic_star"),
        [PassReward.Emoji] = (4, "emo_laugh"),
        [PassReward.Phrases] = (5, "ic_chat2"),
        [PassReward.Fx] = (6, "ic_star"),
    };

    public static Image Add(Element cell, Reward reward)
    {
        // Chests must leave here, because Icons has no entry for them and the lookup below throws
        // on a missing kind.
        if (reward.Kind == PassReward.Chest)
            return Plain(cell, Skin.S(Chest.ArtOf(Chest.KindOf(reward.Amount))) ?? Skin.S("ic_star"));

        var (index, standIn) = Icons[reward.Kind];
        if (RankArt.RewardIcon(index) is { } drawn)
            return Plain(cell, drawn);
        return reward switch
        {
            { Kind: PassReward.Cue, Item: { } cue } when CuePicture.Exists(cue) => Cue(cell, cue),
            { Kind: PassReward.Frame } => FramedAvatar(cell, reward.Item),
            { Kind: PassReward.Fx } => Shimmer(cell),
            _ => Plain(cell, Skin.S(standIn)),
        };
    }

    /// <summary>
    /// In a cell 172 high the centre lies at 86 - 26 = 60 from the top, so the icon spans 22 to 98
    /// and ends above the label at 106.
    /// </summary>
    static Image Plain(Element cell, Sprite? sprite) => cell.Centred("icon", 0, Lift, 76, 76).Pictured("img", sprite);

    static Image Cue(Element cell, string id)
    {
        var cue = CuePicture.Strip(cell, id, 0, 0, PassCell.Width);
        // Made as long as the cell is wide, then turned: at 50 degrees a length of 124 spans about
        // 80 across and 95 down.
        UiKit.Center(cue.Element, 0, Lift, cue.Element.Width, cue.Element.Height).Angle = 50;
        return cue;
    }

    static Image FramedAvatar(Element cell, string? frame)
    {
        var box = cell.Centred("icon", 0, Lift, 66, 66);
        var avatar = box.Within("mask").RoundedPicture(14);
        avatar.Sprite = CampaignArt.Avatar(Profile.Current.avatar);
        RankArt.FrameOverlay(box, frame, 4);
        // The avatar is returned, not the frame over it, so a locked tint falls on the avatar
        // alone.
        return avatar;
    }

    static Image Shimmer(Element cell)
    {
        var glow = Plain(cell, Fx.Glow);
        glow.Color = Skin.GoldText;
        glow.Node.Add(new Pulse { Min = 0.5f, Max = 1, Speed = 3 });
        return glow;
    }
}
