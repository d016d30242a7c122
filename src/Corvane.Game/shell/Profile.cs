using System.Text.Json;
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The player's settings on this device, and a cache of what the server keeps. Field names are the stored keys.</summary>
public sealed class Profile
{
    public const string Key = "corvane.profile.v1";
    public const string LocalServer = "localhost:47800";
    public const int AiGamesToOpenOnline = 5;
    public const int OnlineGamesToOpenRanked = 10;
    public const int AvatarCount = 24;

    const int LastView = 2;
    const string DefaultName = "Player";
    const string DefaultTheme = "toon";

    public string name = DefaultName;
    public int coins = Catalog.StartingCoins;
    /// <summary>Experience inside the current level.</summary>
    public int xp;
    public int level = 1;
    public int wins;
    public int games;
    public List<string> cues = FreeCues();
    public string cue = Catalog.Cues[0].Id;
    public int avatar;
    /// <summary>0 until chosen.</summary>
    public int gender;
    public int aiGames;
    public int onlineGames;
    /// <summary>1 when the mode locks apply to this account; -1 until the server has said.</summary>
    public int modes = -1;
    /// <summary>Offline matches against the computer finished on this device.</summary>
    public int aiLocal;
    public bool nameSet;
    public bool secured;
    /// <summary>Unix milliseconds before which the reminder to secure the account stays hidden.</summary>
    public long secureNudgeAt;
    public bool sound = true;
    public bool guide = true;
    public bool vibration = true;
    public bool leftHanded;
    public float volume = 1;
    public float aimSens = 1;
    public float musicVol = 0.6f;
    public float ambVol = 0.8f;
    public int streak;
    public int bestStreak;
    public int coinsWon;
    public bool tester;
    public int stakeCap;
    public int stakeLeft;
    public float aiScale = 1;
    public int aiLeft;
    public int gift;
    public int aiDiff = 1;
    /// <summary>Empty for the venue's own, as is <see cref="kit"/>.</summary>
    public string scenery = "";
    public string kit = "";
    public List<string> sceneries = [];
    public List<string> kits = [];
    public int view;
    public string uiTheme = DefaultTheme;
    public bool themeChosen;
    public string lang = "en";
    /// <summary>Unix milliseconds from which free coins can be claimed again.</summary>
    public long freeAt;
    public string p1 = "Player 1";
    public string p2 = "Player 2";
    public string theme2p = "classic";
    /// <summary>8 or 9 for pool; 6 or 15 for snooker with that many reds.</summary>
    public int game2p = 8;
    public int snookerReds = 15;
    public int snkBest;
    /// <summary>For display only: connecting always uses <see cref="DefaultServer"/>.</summary>
    public string server = DefaultServer;

    public static event Action? Changed;

    /// <summary>Null until start-up has called <see cref="Load"/>.</summary>
    public static Profile Current { get; private set; } = null!;

    /// <summary>The game server's address; the host may name another before start-up.</summary>
    public static string DefaultServer { get; set; } = LocalServer;

    /// <summary>The game server over HTTP, with no closing slash.</summary>
    public static string Website =>
        ServerAddress.Parse(OwnServer.Reach(DefaultServer)) is { } uri ? $"{(uri.Scheme == "wss" ? "https" : "http")}://{uri.Authority}" : "";

    public int AiCount => aiGames + aiLocal;

    public bool ModesCounted => !tester && (modes == 1 || (modes < 0 && games == 0 && wins == 0));

    public bool OnlineOpen => !ModesCounted || AiCount >= AiGamesToOpenOnline;

    public bool RankedOpen => !ModesCounted || onlineGames >= OnlineGamesToOpenRanked;

    public static Profile Load()
    {
        var profile = ReadStored() ?? new Profile { avatar = Random.Shared.Next(AvatarCount) };
        profile.Repair();
        return Current = profile;
    }

    public static void Replace(Profile p)
    {
        Current = p;
        p.Save();
    }

    public void Save()
    {
        Prefs.SetString(Key, Json.Write(this));
        Prefs.Flush();
    }

    public bool OwnsCue(string id) =>
        tester || cues.Contains(id) || (!Catalog.IsCampaignCue(id) && Catalog.Cue(id) is { Price: 0 } free && free.Id == id);

    /// <summary>True when a level was gained. Does not save.</summary>
    public bool AddXp(int n)
    {
        int before = level;
        xp += n;
        while (xp >= Catalog.XpForLevel(level))
            xp -= Catalog.XpForLevel(level++);
        return level > before;
    }

    public void FromServer(ProfileDto? d)
    {
        if (string.IsNullOrEmpty(d?.id))
            return;
        coins = d.coins;
        xp = d.xp;
        level = Math.Max(1, d.level);
        wins = d.wins;
        games = d.games;
        streak = d.streak;
        bestStreak = d.bestStreak;
        coinsWon = d.coinsWon;
        freeAt = d.freeAt;
        tester = d.tester;
        stakeCap = d.stakeCap;
        stakeLeft = d.stakeLeft;
        aiScale = d.aiScale;
        aiLeft = d.aiLeft;
        gift = d.gift;
        nameSet = d.nameSet;
        secured = d.secured;
        gender = d.gender;
        aiGames = d.aiGames;
        onlineGames = d.onlineGames;
        modes = d.modes;
        if (d.nameSet && !string.IsNullOrEmpty(d.name))
            name = d.name;
        if (d.avatar is >= 0 and < AvatarCount)
            avatar = d.avatar;
        TakeItems(d);
        Save();
        Changed?.Invoke();
    }

    static List<string> FreeCues() => [.. Catalog.Cues.Where(stats => stats.Price == 0).Select(stats => stats.Id)];

    static Profile? ReadStored()
    {
        try
        {
            return Prefs.GetString(Key) is { Length: > 0 } text ? Json.Read<Profile>(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void TakeItems(ProfileDto d)
    {
        if (d.cues is { Length: > 0 })
            cues = [.. d.cues];
        if (!string.IsNullOrEmpty(d.cue))
            cue = d.cue;
        sceneries = [.. d.places ?? []];
        kits = [.. d.kits ?? []];
        if (!tester && !sceneries.Contains(scenery))
            scenery = "";
        if (!tester && !kits.Contains(kit))
            kit = "";
    }

    /// <summary>Makes a record from any earlier version usable. Campaign and season cues return with the next server record.</summary>
    void Repair()
    {
        cues ??= [];
        cues.RemoveAll(id => Catalog.IsRetiredCue(id) || !Catalog.Cues.Any(stats => stats.Id == id));
        cues.AddRange([.. FreeCues().Except(cues)]);
        if (!cues.Contains(cue))
            cue = Catalog.Cues[0].Id;
        if (string.IsNullOrWhiteSpace(server))
            server = DefaultServer;
        name ??= DefaultName;
        sceneries ??= [];
        kits ??= [];
        scenery ??= "";
        kit ??= "";
        if (string.IsNullOrEmpty(uiTheme) || !themeChosen)
            uiTheme = DefaultTheme;
        view = Math.Clamp(view, 0, LastView);
    }
}
