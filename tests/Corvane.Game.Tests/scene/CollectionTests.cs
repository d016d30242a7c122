/*
 * Holds the shop catalog, the campaign and the cosmetics manifest against each other and against
 * the packaged resources, so that a set with a missing entry, title, picture or sound fails by
 * name. Most tests gather ids or effect definitions, derive resource paths from them and pass
 * these to AssertPackaged. Others require that the manifest as a whole still uses the known kinds
 * of effect, and that places show movement beside the table. The last one reads the texels of the
 * table pictures and compares them with the cushions and holes of the physics. A bare game driver
 * runs for the length of each test.
 */
using System.Drawing;

namespace Corvane.Game.Tests;

/// <summary>The packaged sets, against the catalog and the physics.</summary>
public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// Width of a table picture in table units, so picture.Width / PictureUnits is the number of
    /// texels to a unit.
    /// </summary>
    const double PictureUnits = 1209.5652;

    readonly GameDriver _game = GameDriver.Bare();

    /// <summary>
    /// The order of the three lists counts: the kits of the manifest are compared with it in
    /// sequence.
    /// </summary>
    static IEnumerable<Catalog.LookItem> Looks => [.. Catalog.Looks, .. Catalog.SeasonLooks, .. Catalog.CampaignLooks];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_look_of_the_catalog_resolves_so_that_nothing_waits_for_its_pictures()
    {
        // The snooker arena is added by hand to the places sold as looks, which gives 49 places
        // beside 48 kits.
        string[] places = [.. Looks.Where(look => look.Kind == Catalog.PlaceKind).Select(look => look.Id), "snooker_arena"];
        string[] kits = [.. Looks.Where(look => look.Kind == Catalog.KitKind).Select(look => look.Id)];
        string[] cues = [.. Catalog.Cues.Concat(Catalog.SeasonCues).Select(cue => cue.Id), .. Campaign.All.Select(boss => boss.SetId)];
        // Assert.All passes on an empty list, so the exact counts keep the checks below from
        // passing on nothing. Adding or removing a set means changing them.
        Assert.Equal((49, 48, 48), (places.Length, kits.Length, cues.Length));
        Assert.Equal(places.Order(), Cosmetics.Sceneries.Select(place => place.id).Order());
        Assert.All(places, id => Assert.False(string.IsNullOrWhiteSpace(Cosmetics.Scenery(id)?.Title), id));
        Assert.All(kits, id => Assert.False(string.IsNullOrWhiteSpace(Cosmetics.Kit(id)?.Title), id));
        // A title equal to the id counts as missing.
        Assert.All(cues, id => Assert.True(CuePicture.Exists(id) && Cues.Title(id) != id, id));
        Assert.All(Campaign.All, boss => Assert.False(Resources.Exists($"Cues/cue_{boss.SetId}_gold"), boss.SetId));

        // Each boss plays in its own set: no stand-in place, and nothing in the shop is still to come.
        Assert.All(Campaign.All, boss =>
            Assert.Equal(new TableLook(Cosmetics.Kit(boss.SetId)!.Theme, boss.SetId), TableLook.For(boss)));
        Assert.True(LookSets.OnSale().Count > 1);
        Assert.True(Cosmetics.Sceneries.Count(place => TopBars.For(place.id) != null) >= 3);
    }

    [Fact]
    public void Every_kit_has_its_entry_and_its_pictures()
    {
        // Neither side is sorted here, unlike the places above, so a kit entered in the manifest
        // out of catalog order fails too.
        Assert.Equal(Looks.Where(look => look.Kind == Catalog.KitKind).Select(look => look.Id), Cosmetics.Kits.Select(kit => kit.id));
        Assert.Equal(["camp_glacier"], Cosmetics.Kits.Where(kit => kit.snooker).Select(kit => kit.id));
        AssertPackaged(Cosmetics.Kits.Select(kit => "Tables/table_" + kit.Art));
        AssertPackaged(Cosmetics.Kits.Where(kit => Cosmetics.TableFx(kit.Art) != null).Select(kit => $"Tables/table_{kit.Art}_fx2"));
        Assert.Equal(12, Cosmetics.Kits.Select(kit => kit.fx).Where(kind => kind != "").Distinct().Count());
        Assert.Contains(Cosmetics.Kits, kit => Resources.Exists($"Tables/table_{kit.Theme}_glow"));
        Assert.Contains(Cosmetics.Kits, kit => kit.glowSelf > 0);
        Assert.Contains(Cosmetics.Kits, kit => kit.shine > 0);
        Assert.Equal([1, 2], Cosmetics.Kits.Select(kit => kit.clothFx).Where(fx => fx is 1 or 2).Distinct().Order());
        // One and the same kit must have both the toon look and its picture; two kits with half
        // each do not pass.
        Assert.Contains(Cosmetics.Kits, kit => kit.looks.Any(look => look.theme == "toon") && Resources.Exists("Themes/toon/Tables/table_" + kit.Art));
    }

    [Fact]
    public void Every_cue_has_its_picture_and_every_effect_its_masks()
    {
        string[] cues = [.. Catalog.Cues.Concat(Catalog.SeasonCues).Select(cue => cue.Id), .. Campaign.All.Select(boss => boss.SetId)];
        // A cue without an effect yields null, and OfType drops it, so the mask is asked only of
        // cues that have one.
        var effects = cues.Select(Cosmetics.CueFx).OfType<CueFxDef>().ToList();
        AssertPackaged(cues.Select(id => "Cues/cue_" + id));
        AssertPackaged(effects.Select(effect => $"Cues/cue_{effect.id}_fx"));
        // An empty range, with ledU1 not above ledU0, means no light strip and so no picture for
        // it.
        AssertPackaged(effects.Where(effect => effect.ledU1 > effect.ledU0).Select(effect => $"Cues/cue_{effect.id}_led"));
        Assert.Equal(11, effects.Where(effect => effect.v2).Select(effect => effect.parts).Where(kind => kind != "").Distinct().Count());
        Assert.Contains(effects, effect => !effect.v2 && effect.ledU1 > effect.ledU0);
        Assert.Contains(effects, effect => effect.fire);
    }

    [Fact]
    public void Every_place_of_the_manifest_has_its_picture_its_props_and_its_sound()
    {
        Assert.All(Catalog.Venues, venue =>
            Assert.Equal(Loc.Name("venue." + venue.Id), Cosmetics.Scenery(Catalog.ClubPlace(venue.Theme))?.Title));
        Assert.Equal(["snooker_arena"], Cosmetics.Sceneries.Where(place => place.hidden).Select(place => place.id));
        foreach (var place in Cosmetics.Sceneries)
        {
            AssertPackaged([place.Texture, "Music/music_" + place.MusicId, "Ambience/amb_" + place.AmbienceId]);
            AssertPackaged(place.Look.particles.Where(piece => piece.tex != "").Select(piece => $"{place.Texture}_{piece.tex}"));
        }
    }

    [Fact]
    public void Between_them_the_places_use_every_effect()
    {
        var looks = Cosmetics.Sceneries.SelectMany(place => place.looks).ToList();
        var pieces = looks.SelectMany(look => look.particles).ToList();
        // Works one way: each wanted word must occur among the used ones, while a used word that
        // is not wanted passes.
        void AssertUsed(string wanted, IEnumerable<string> used) => Assert.Empty(wanted.Split(' ').Except(used));
        IEnumerable<string> Modes(string kind) => pieces.Where(piece => piece.kind == kind).Select(piece => piece.mode);

        AssertUsed("dust rain snow birds glint smoke steam embers leaves petals ripple sparks bubbles fireflies fish spin flash radar",
            pieces.Select(piece => piece.kind));
        AssertUsed("bob rock spin whirl float breathe flame pulse", Modes("prop"));
        // The space at the end is deliberate input to Split: it yields an empty last word, so a
        // halo with no mode must occur as well. The pulse styles below do the same.
        AssertUsed("fire candle neon beacon ", Modes("halo"));
        AssertUsed("butterfly moth bat", Modes("flutter"));
        AssertUsed("koi flash", [.. Modes("fish"), .. Modes("glint")]);
        AssertUsed("neon beat fire lava shine candle beacon twinkle ", pieces.Where(p => p.mode == "pulse").Select(p => p.style));
        // Here the match is exact: a light of a kind outside 0 to 8 fails, as does a kind that no
        // look uses.
        Assert.Equal(Enumerable.Range(0, 9), looks.SelectMany(look => look.lights).Select(light => light.kind).Distinct().Order());
        Func<SceneryLook, float>[] amounts =
            [l => l.swayAmp, l => l.flowAmp, l => l.fireAmp, l => l.causticAmp, l => l.cloudAmt, l => l.hazeAmt];
        // One look with a positive amount is enough for each of the six.
        Assert.All(amounts, amount => Assert.True(looks.Max(amount) > 0));
        Assert.Contains(looks, look => look.theme == "toon");
    }

    [Fact]
    public void Every_place_moves_in_the_strips_beside_the_table_that_show_in_play()
    {
        // Picture fractions: what a 16:9 match shows, and the table over it.
        var shown = new RectangleF(0.184f, 0.196f, 0.632f, 0.533f);
        // Leaves strips from 0.184 to 0.225 and from 0.775 to 0.816 across, and one from 0.196 to
        // 0.258 in y. At the other end the table reaches 0.741, past the shown 0.729, so there is
        // no strip there.
        var table = new RectangleF(0.225f, 0.258f, 0.55f, 0.483f);
        // Halos, mist, spots and rays count as still whatever their settings; a prop must pulse,
        // flicker or have a positive amplitude or rate.
        bool Moves(SceneryParticles piece) => piece.kind switch
        {
            "halo" or "mist" or "spot" or "rays" => false,
            "prop" => piece.mode is "pulse" or "flame" || piece.amp > 0 || piece.rate > 0,
            _ => true,
        };
        bool InStrips(SceneryParticles piece)
        {
            // Props, spinners and radars are judged by their point alone, without their size.
            var reach = piece.kind is "prop" or "spin" or "radar" ? new RectangleF(piece.x, piece.y, 0, 0) : new(piece.x, piece.y, piece.w, piece.h);
            var seen = RectangleF.Intersect(reach, shown);
            // An intersection that misses the view comes back as an empty rectangle at the origin,
            // which the table does not contain, so the first half must prove that something shows.
            // A piece partly over the table still counts: from x 0.20 to 0.30 it begins left of
            // the table's 0.225.
            return (seen.Width > 0 || seen.Height > 0 || shown.Contains(reach.Location)) && !table.Contains(seen);
        }

        Assert.All(Cosmetics.Sceneries, place =>
            Assert.True(place.Look.particles.Count(piece => Moves(piece) && InStrips(piece)) >= 2, place.id));
    }

    [Fact]
    public void On_every_table_the_painted_cushions_and_holes_lie_where_the_game_has_them()
    {
        string[] bases = ["classic", "harbor", "frost", "emerald", "crimson", "ornell", "snooker"];
        // Kits may share a picture, so each is measured once. Art that belongs to no kit is
        // measured as eight-ball, except "snooker".
        foreach (string art in bases.Concat(Cosmetics.Kits.Select(kit => kit.Art)).Distinct())
            AssertCushionsAndHoles(art, art == "snooker" || Cosmetics.KitForTheme(art) is { snooker: true });
    }

    static void AssertCushionsAndHoles(string art, bool snooker)
    {
        // The game type comes first, because the cushions and measures read below are those of the
        // table in use.
        Table.Use(snooker ? GameType.Snooker : GameType.EightBall);
        var picture = Art.Texture("Tables/table_" + art)!;
        var texels = picture.ReadTexels();
        // Maps the table's middle to the picture's middle, with y growing towards the first row.
        // In a picture 2048 wide the zoom is about 1.693, so a point 100 units right of the middle
        // is read from column 1193.
        int Brightness(double x, double y)
        {
            double zoom = picture.Width / PictureUnits;
            int row = (int)(picture.Height / 2.0 - (y - Table.MidY) * zoom);
            var texel = texels[row * picture.Width + (int)(picture.Width / 2.0 + (x - Table.W / 2) * zoom)];
            return texel.R + texel.G + texel.B;
        }

        // A nose is the lit edge of the cushion, with the cushion's own shadow on the bed before it.
        foreach (var nose in Table.Cushions.Take(6))
        {
            // Unit step from the nose towards the middle of the table; it is square to the nose
            // only if that runs along an axis.
            var inwards = nose.Dx == 0 ? (X: Math.Sign(Table.W / 2 - nose.X1), Y: 0) : (X: 0, Y: Math.Sign(Table.MidY - nose.Y1));
            // Along the whole nose and densely, so that the weave of the cloth evens out and only the shadow is left.
            double Across(double step) => Enumerable.Range(1, 199).Average(i =>
                Brightness(nose.X1 + nose.Dx * i / 200 + inwards.X * step, nose.Y1 + nose.Dy * i / 200 + inwards.Y * step));
            // Tries offsets from -4 to 4 in half units, positive towards the middle, and keeps the
            // one with the darkest average.
            double darkest = Enumerable.Range(-8, 17).Select(i => i / 2.0).MinBy(Across);
            Assert.True(Math.Abs(darkest) <= 1, $"{art}: the shadow before a nose lies {darkest} units off");
        }

        // The brightness is a sum of three channels, up to 765, so 60 allows an average of 20 in
        // each.
        Assert.All(Coords.Holes, hole => Assert.True(Brightness(hole.X, hole.Y) <= 60, $"{art}: a hole is lit"));
    }

    static void AssertPackaged(IEnumerable<string> paths) => Assert.All(paths, path => Assert.True(Resources.Exists(path), path));
}
