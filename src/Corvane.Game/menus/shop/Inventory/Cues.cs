using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The player's cues: which they own and use, what each is called and where it came from.</summary>
static class Cues
{
    /// <summary>A cue in use that no catalog holds plays as the first one, and is shown so.</summary>
    public static bool InUse(string id) => Catalog.Cue(Profile.Current.cue).Id == id;

    /// <summary>Offline the choice stays on this device.</summary>
    public static void Equip(string id)
    {
        Profile.Current.cue = id;
        Profile.Current.Save();
        Net.I.Send(new EquipCue { cue = id });
    }

    /// <summary>The one in use, then the shop's in its order, then the prizes that have a picture.</summary>
    public static List<string> Owned()
    {
        var profile = Profile.Current;
        var prizes = profile.cues.Where(id => Catalog.KnownCue(id) && CuePicture.Exists(id));
        return [.. Catalog.Cues.Select(cue => cue.Id).Prepend(profile.cue).Where(id => Catalog.KnownCue(id) && profile.OwnsCue(id)).Union(prizes)];
    }

    public static string Title(string id)
    {
        string key = "cue." + id;
        if (Loc.Name(key) is var name && name != key)
            return name;
        return Campaign.BySet(id) is { } boss ? Loc.T("invBossCue", boss.Name)
            : BossOfGold(id) is { } elite ? Loc.T("invGoldCue", elite.Name)
            : id;
    }

    public static string Source(string id) =>
        Campaign.BySet(id) is { } boss ? Loc.T("invFromBoss", boss.Name)
        : BossOfGold(id) != null ? Loc.T("invFromElite")
        : Catalog.IsSeasonCue(id) ? Loc.T("invFromSeason")
        : Catalog.PlaceOfCue(id) != null ? Loc.T("invFromSet")
        : Loc.T(Catalog.Cue(id).Price <= 0 ? "invStarter" : "invFromShop");

    /// <summary>Each from 1 to 10, with its text key and its icon on cartoon cards.</summary>
    public static (string Key, string Icon, int Value)[] Ratings(CueStats cue) =>
        [("force", "i_power", cue.Force), ("aim", "i_aim", cue.Aim), ("spin", "i_spin", cue.Spin), ("time", "i_time", cue.Time)];

    static Boss? BossOfGold(string id) => Array.Find(Campaign.All, boss => Campaign.GoldCue(boss) == id);
}
