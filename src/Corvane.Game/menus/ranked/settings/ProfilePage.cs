/*
 * Lays out the player's profile once in the constructor and refills it from P on each Sync, so P
 * is the only source of what is shown. A new gender or avatar is written to P, saved, shown and
 * sent to the server with SendProfile. A new name takes another way: signed in, it is only
 * requested from the server, and otherwise RenameOffline writes it to P itself.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The player's avatar, name and gender, with their level and record.</summary>
sealed class ProfilePage : SettingsPage
{
    /// <summary>
    /// The key both names a tile and finds its label text, and the order here is the order from
    /// left to right. Values are functions, so each Sync reads P afresh. The rate is rounded to a
    /// whole percent: 1 win in 3 games gives 33, and no games gives 0 without dividing.
    /// </summary>
    static readonly (string Key, string Icon, Func<string> Value)[] Statistics =
    [
        ("statGames", "si_info", () => Loc.Num(P.games)),
        ("statWins", "si_trophy", () => Loc.Num(P.wins)),
        ("statRate", "si_sens", () => Loc.Num(P.games > 0 ? (long)Math.Round(100.0 * P.wins / P.games) : 0) + "%"),
        ("statStreak", "ic_star", () => Loc.Num(P.bestStreak)),
        ("statCoins", "si_coins", () => Loc.Num(P.coinsWon)),
    ];

    readonly Image _avatar;
    readonly Text _level, _xpText;
    readonly Element _xpFill;
    readonly AvatarGrid _grid;
    readonly Text[] _statistics;

    public ProfilePage(Element area) : base(area)
    {
        _avatar = Skin.FramedAvatar(area.In("avatar", 6, 4, 200, 200), P.avatar, pink: false);
        _level = Skin.LevelBadge(area.In("level", 150, 140, 70, 82), "purple");
        _xpFill = Groove(area.In("xp", 8, 232, 196, 26));
        _xpText = area.In("xpText", 0, 262, 212, 30).Label("", Loc.Body, 18, WinMuted);

        area.In("nameIcon", 240, 2, 52, 52).Paint("si_edit");
        NameBox = TextBox.InputBox(area, "name", 304, 0, 574, AccountWindow.NameMax);
        NameBox.Field.EditEnded += OnSettingsName;
        area.In("choose", 240, 70, 330, 36).Label(Loc.T("chooseAvatar"), Loc.Display, 26, Palette.WinGold, Align.MiddleLeft);
        // Choice saves and syncs after a pick by itself, so SetGender does neither, unlike
        // PickAvatar.
        Choice(area.In("gender", 0, 58, PageW, 64), Choices.Genders(() => P.gender, SetGender));
        _grid = new AvatarGrid(area, PickAvatar);
        // Tiles 166 wide at steps of 178 leave gaps of 12; the fifth ends at 712 + 166 = 878,
        // exactly PageW, so a sixth would not fit.
        _statistics = [.. Statistics.Select((stat, i) => StatTile(area.In(stat.Key, 178 * i, 384, 166, 136), stat.Key, stat.Icon))];
    }

    public TextBox NameBox { get; }

    public override void Sync()
    {
        base.Sync();
        _avatar.Sprite = CampaignArt.Avatar(P.avatar);
        UiKit.Set(_level, Loc.Digits(P.level.ToString()));
        int need = Catalog.XpForLevel(P.level);
        // The right anchor is the filled share: 150 of 600 XP gives 0.25. The cast prevents
        // integer division, and the clamp keeps the fill inside its groove when the XP exceeds the
        // need.
        _xpFill.SetAnchors(0, 0, Maths.Clamp01(P.xp / (float)need), 1);
        UiKit.Set(_xpText, $"{Loc.Num(P.xp)} / {Loc.Num(need)} XP");
        _grid.Show(P.gender, P.avatar);
        // The texts were made from Statistics in the same order, so one index serves both.
        foreach (var (i, text) in _statistics.Index())
            UiKit.Set(text, Statistics[i].Value());
    }

    /// <summary>Returns the text of its value.</summary>
    static Text StatTile(Element tile, string key, string icon)
    {
        tile.Paint("stat_tile");
        tile.In("icon", 55, -22, 56, 50).Paint(icon);
        float pad = UiTheme.Value("pad.stat", 0);
        var label = tile.In("lbl", pad, 92, tile.Width - 2 * pad, 28)
            .Label(Skin.Upper(Loc.T(key)), Loc.Body, 16, Palette.Muted, bold: true);
        if (pad > 0)
            label.FitBetween(10, 16);
        return Kit3.OneLine(Skin.GoldNumber(tile.In("value", 10, 34, 146, 54).Label("0", Art.Display, 40, Color.White)), 40);
    }

    static void SetGender(int gender)
    {
        NameScreen.StoreGender(gender);
        SendProfile();
    }

    /// <summary>Offline it is lost; the online client repeats a gender at the next welcome.</summary>
    static void SendProfile() => Net.I.Send(new SetProfile { gender = P.gender, avatar = P.avatar });

    void PickAvatar(int avatar)
    {
        // P must change first, because both the sync and the message read the avatar from it.
        P.avatar = avatar;
        SaveAndSync();
        SendProfile();
    }

    void OnSettingsName(string text)
    {
        // Trimmed before the comparison, so spaces around an unchanged name do not count as a
        // rename.
        string name = text.Trim();
        if (name == P.name)
            return;
        if (!SignedIn)
        {
            RenameOffline(name);
        }
        else if (name.Length < AccountWindow.NameMin)
        {
            Menus.NameError("nameBad");
        }
        else
        {
            Menus.Pending.OldName = P.name;
            NameScreen.SendName(name);
        }
    }

    /// <summary>Only a name that the server has not yet confirmed is this device's to change.</summary>
    void RenameOffline(string name)
    {
        // A confirmed or an empty name is refused and the box returns to P.name; only the
        // confirmed one also brings a note.
        if (!P.nameSet && name != "")
        {
            P.name = name;
            P.Save();
            Menus.RefreshChips();
            return;
        }
        NameBox.Value = P.name;
        if (P.nameSet)
            Menus.Note(Loc.T("nameOnline"), bad: true);
    }
}
