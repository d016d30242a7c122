/*
 * Lists the jobs that paint the large pictures of both themes. Jobs goes through Luxury and then
 * Toon, and Pictures pairs each resource path and size with a painting action. Both are lazy
 * sequences, so a job appears only as the caller asks for the next one. The themes differ in their
 * full-screen scenes, campaign stages and mode cards, and share the actions for the rest.
 */
namespace Corvane.Assets.Skins;

/// <summary>The illustrations of both themes: logo, backdrops, mode cards, venue pictures and banners.</summary>
sealed class SkinScenes() : PaintedFamily("Skins/Scenes", "Skins/Props", "Skins/Style")
{
    static readonly (string Path, Action<Painter> Paint)[] FullScreen =
    [
        ("UI2/bg_menu", Backdrops.Menu), ("UI2/bg_menu_table", Backdrops.MenuTable), ("UI2/bg_game", Backdrops.Game), ("UI2/bg_win", Backdrops.Win),
        ("UI2/bg_reward", Backdrops.Reward), ("Ranked/bg_ranked", Backdrops.Ranked), ("UI/loading", Backdrops.Loading),
    ];

    static readonly string[] SnookerClubs = ["classic", "emerald", "ornell"];

    public override IEnumerable<Job> Jobs() => Theme.Both.SelectMany(Pictures);

    static IEnumerable<Job> Pictures(Theme theme)
    {
        // Toon takes the action from the list; Luxury asks Salon first and falls back to the list
        // when that gives null.
        foreach (var (path, paint) in FullScreen)
            yield return theme.Picture(path, Backdrops.Width, Backdrops.Height, theme.IsToon ? paint : Salon.Own(path) ?? paint, 1.2f);
        if (!theme.IsToon)
        {
            for (int chapter = 0; chapter < Salons.Count; chapter++)
            {
                // A for loop has one variable for all its turns, so the lambda needs its own copy
                // to keep its chapter. Paths count from 1: stage_ch1 shows salon 0.
                int index = chapter;
                yield return theme.Picture($"Campaign/stage_ch{chapter + 1}", Backdrops.Width, Backdrops.Height, p => Salons.Paint(p, index), 1.2f);
            }
        }
        yield return theme.Picture("UI2/logo", Logo.Width, Logo.Height, p => p.Cutout(Logo.Paint), 2.5f);
        yield return theme.Picture("UI/notify_update", 840, 360, Banners.Update, 1.5f);
        yield return theme.Picture("UI/notify_required", 940, 400, Banners.Required, 1.5f);
        yield return theme.Picture("Ranked/pass_header", 1520, 156, Banners.Pass, 1.5f, Codec.Lossy);
        var cards = theme.IsToon
            ? ModeCard.All.Select(card => (card.Name, (Action<Painter>)card.Paint))
            : EngravedCard.All.Select(card => (card.Name, (Action<Painter>)card.Paint));
        foreach (var (name, paint) in cards)
            yield return theme.Picture($"UI2/{name}", ModeCard.Width, ModeCard.Height, paint);
        foreach (var club in Club.All)
        {
            yield return theme.Picture($"UI/venue_{club.Id}", 840, 288, p => club.Card(p, Rack.EightBall), 1, Codec.Lossy);
            yield return theme.Picture($"UI/venue9_{club.Id}", 840, 288, p => club.Card(p, Rack.NineBall), 1, Codec.Lossy);
            if (SnookerClubs.Contains(club.Id))
                yield return theme.Picture($"UI/venuesnk_{club.Id}", 840, 288, p => club.Card(p, Rack.Snooker), 1.5f);
        }
    }
}
