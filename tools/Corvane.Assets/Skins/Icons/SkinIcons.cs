/*
 * Pairs output names with drawing delegates and turns them into jobs for both themes. Jobs crosses
 * each theme with Icons and asks Own whether the luxury theme has a drawing of its own under the
 * same key. Round wraps a sign in a button, so an entry can be either a bare drawing or a whole
 * round button. The dictionary keys become the last part of the output name, so renaming a key
 * renames the picture.
 */
namespace Corvane.Assets.Skins;

/// <summary>The icons, emoji and round buttons of both themes.</summary>
sealed class SkinIcons() : PaintedFamily("Skins/Icons", "Skins/Props", "Skins/Style")
{
    /// <summary>
    /// The indexer form lets a repeated key silently replace the earlier entry instead of throwing,
    /// so check that a new name is free.
    /// </summary>
    static readonly Dictionary<string, Action<Painter>> Icons = new()
    {
        ["ic_back"] = p => p.Glyph(Symbols.Back),
        ["ic_chat2"] = Things.Chat,
        ["ic_coin"] = Treasure.Coin,
        ["ic_coins"] = Treasure.Coins,
        ["ic_crown"] = Treasure.Crown,
        ["ic_edit"] = Things.Pencil,
        ["ic_items"] = Things.Backpack,
        ["ic_lock"] = Things.Lock,
        ["ic_menu"] = Things.Menu,
        ["ic_rules"] = Things.Book,
        ["ic_settings"] = Things.Gear,
        ["ic_shop"] = Things.Shop,
        ["ic_star"] = Treasure.Star,
        ["ic_trophy"] = Treasure.Trophy,
        ["si_aim"] = Things.Sight,
        ["si_coins"] = Treasure.Coins,
        ["si_edit"] = Things.Pencil,
        ["si_globe"] = Things.Globe,
        ["si_hand"] = Things.Hand,
        ["si_info"] = Things.Info,
        ["si_lock"] = Things.Lock,
        ["si_music"] = Things.Notes,
        ["si_profile"] = Things.Profile,
        ["si_sens"] = Things.Gauge,
        ["si_shield"] = Things.Shield,
        ["si_sound"] = Things.Speaker,
        ["si_theme"] = Things.Palette,
        ["si_trash"] = Things.Bin,
        ["si_trophy"] = Treasure.Trophy,
        ["si_vibe"] = Things.Phone,
        ["si_view"] = Things.Eye,
        ["emo_angry"] = Emoji.Angry,
        ["emo_clap"] = Emoji.Clap,
        ["emo_cool"] = Emoji.Cool,
        ["emo_cry"] = Emoji.Cry,
        ["emo_fire"] = Emoji.Fire,
        ["emo_laugh"] = Emoji.Laugh,
        ["emo_thumb"] = Emoji.Thumb,
        ["emo_wow"] = Emoji.Wow,
        ["btn_close"] = Round(Hue.Red, p => p.Glyph(Symbols.Cross)),
        ["rb_exit"] = Round(Hue.Red, p => p.Glyph(Symbols.Exit)),
        ["rb_play"] = Round(Hue.Green, p => p.Glyph(Symbols.Play)),
        ["rb_rack"] = Round(Hue.Orange, Things.Rack),
        ["rb_rules"] = Round(Hue.Purple, Things.Book),
        ["rb_settings"] = Round(Hue.Blue, Things.Gear),
    };

    /// <summary>The luxury theme's own objects, where the everyday ones would be toys set in gold.</summary>
    static readonly Dictionary<string, Action<Painter>> LuxuryOwn = new()
    {
        ["ic_items"] = Finery.Valise,
        ["ic_shop"] = Finery.Bag,
        ["si_theme"] = Finery.Fan,
    };

    /// <summary>The icons of the collectible cards, which only the cartoon theme deals.</summary>
    static readonly Dictionary<string, Action<Painter>> CardIcons = new()
    {
        ["i_aim"] = Things.Sight,
        ["i_equipped"] = Round(Hue.Green, p => p.Glyph(Symbols.Tick)),
        ["i_power"] = p => p.Solid(Symbols.Bolt, Hue.Gold),
        ["i_spin"] = p => p.Solid(Symbols.Turn, Hue.Sky),
        ["i_time"] = Things.Stopwatch,
    };

    /// <summary>
    /// LuxuryOwn is reached only through the keys of Icons, so an entry there without a match here
    /// paints nothing. The list is built afresh on each call.
    /// </summary>
    public override IEnumerable<Job> Jobs() =>
    [
        .. Theme.Both.SelectMany(theme => Icons.Select(icon => theme.Icon($"UI2/{icon.Key}", Own(theme, icon.Key) ?? icon.Value, 192))),
        .. CardIcons.Select(icon => Theme.Toon.Icon($"UI2/{icon.Key}", icon.Value)),
        .. Theme.Both.Select(theme => theme.Icon("UI/coin", Treasure.Coin, 96)),
        .. Theme.Both.Select(theme => theme.Picture("UI/logo_ball", 100, 100, p => p.Ball(50, 50, 46, 8), 2.6f)),
    ];

    /// <summary>
    /// Null means "use the shared drawing", which the ?? in Jobs supplies. For example, ic_shop
    /// gives Finery.Bag in the luxury theme and Things.Shop in the cartoon one, while ic_lock is
    /// missing from LuxuryOwn and gives Things.Lock in both.
    /// </summary>
    static Action<Painter>? Own(Theme theme, string name) => theme.IsToon ? null : LuxuryOwn.GetValueOrDefault(name);

    /// <summary>
    /// The theme is looked at only when the returned delegate runs, so one dictionary entry serves
    /// both.
    /// </summary>
    static Action<Painter> Round(Hue hue, Action<Painter> sign) => p =>
    {
        // The box is 84 square and 42 is half of that, which rounds it into a circle. It goes down
        // first, as the sign lies on it.
        p.Button(new SKRect(8, 7, 92, 91), 42, hue, 7);
        // The luxury sign sits at the middle of the box, (7 + 91) / 2 = 49. The cartoon one is
        // raised to 46, close to the middle of the box less the 7 given to Button, (7 + 84) / 2 =
        // 45.5.
        p.Inset(50, p.IsToon ? 46 : 49, 56, sign);
    };
}
