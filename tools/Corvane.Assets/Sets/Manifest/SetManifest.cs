/*
 * Turns the set designs of SetBook and CuePictures into one CosmeticsManifest, which the single
 * job writes as JSON to its ResourcePath. Manifest decides which sets enter each of the four
 * lists; Kit, TableEffect and CueEffect then each map one SetDesign to one entry, and U turns cue
 * pixels into shares of the cue's length. The mappers keep no state between calls, so the order in
 * which sets are mapped matters only for the order of the lists.
 */
using Corvane.Game;

namespace Corvane.Assets.Sets;

/// <summary>Writes the cosmetics manifest from the same descriptions that the places, tables and cues are painted from.</summary>
sealed class SetManifest() : PaintedFamily([.. PlaceFamily.Kit, "Sets/Places", "Sets/Cues", "Sets/Manifest", "Sets/Records"])
{
    public override IEnumerable<Job> Jobs() => [Job.Json(CosmeticsManifest.ResourcePath, Manifest)];

    static CosmeticsManifest Manifest()
    {
        // Keyed by id, so two places with the same id make ToDictionary throw. A set whose place
        // is painted by no family is dropped from the sceneries, but its kit is still written if
        // the set is owned.
        var places = All().OfType<PlaceFamily>().SelectMany(family => family.Places).ToDictionary(place => place.Id);
        return new()
        {
            sceneries = [.. SetBook.All.Where(set => places.ContainsKey(set.Place)).Select(set => places[set.Place].Entry())],
            kits = [.. SetBook.Owned.Select(Kit)],
            cues = [.. CuePictures.Sets.Where(set => set.Stick.IsAnimated).Select(CueEffect)],
            tables = [.. SetBook.Owned.Where(set => set.Table.Show != null).Select(TableEffect)],
        };
    }

    static TableKitDef Kit(SetDesign set)
    {
        var (style, felt, accent) = (set.Table, set.Palette.Felt, set.Palette.Accent);
        var kit = new TableKitDef
        {
            id = set.Kit,
            name = set.Name,
            felt = felt.ToString(),
            accent = accent.ToString(),
            glow = accent.ToString(),
            glowMode = (int)(style.Glow ?? RailGlow.Breathe),
            glowAmp = 0.8f,
            glowSelf = style.Lit ? 0.35f : 0,
            snooker = style.Snooker,
            shine = style.Shine,
            clothFx = (int)style.ClothLight,
            clothAmp = style.ClothLight == ClothLight.None ? 0 : 0.55f,
            clothColor = accent.Lighter(0.4f).ToString(),
        };
        // Theme is read from the finished kit, so this has to follow the initializer. Art that
        // equals the theme is written as empty.
        kit.art = set.Art == kit.Theme ? "" : set.Art;
        if (style.Motes is var (kind, colour, rate))
            (kit.fx, kit.fxColor, kit.fxRate) = (kind, colour.ToString(), rate);
        // The cartoon look changes only the cloth; accent and glow are copied from the kit.
        if (set.HasCartoon)
            kit.looks = [new() { theme = "toon", felt = felt.Light(0.1).ToString(), accent = kit.accent, glow = kit.glow }];
        return kit;
    }

    static TableFxDef TableEffect(SetDesign set) => new()
    {
        art = set.Art,
        stripMode = (int)set.Table.Show!,
        stripCol = (set.Table.Lit ? set.Palette.Accent : set.Palette.Trim.Tint.Light(0.4)).ToString(),
        pointCol = set.Palette.Accent.Lighter(0.4f).ToString(),
        panelCol = set.Palette.Accent.ToString(),
        stripAmp = 0.8f,
        stripSpeed = 0.1f,
        waves = 3,
        panelAmp = 0.4f,
    };

    static CueFxDef CueEffect(SetDesign set)
    {
        var style = set.Stick;
        // Either Led or Fire clears v2. The two are tested one after the other, so a stick with
        // both gets both groups of fields, and the early return then leaves glow, flow, sparkle
        // and the rest untouched.
        var effect = new CueFxDef { id = set.Cue!, glow = set.Palette.Accent.ToString(), v2 = !style.Led && !style.Fire };
        if (style.Led)
        {
            (effect.ledU0, effect.ledU1) = (U(CuePainter.Grip + CuePainter.DisplayInset), U(CuePainter.Sleeve - CuePainter.DisplayInset));
            // Half the display's height as a share of the cue's, set off both ways from the middle
            // at 0.5: a display a quarter as high as the cue spans 0.375 to 0.625.
            float half = (float)(CuePainter.DisplayHeight / CuePainter.Height / 2);
            (effect.ledV0, effect.ledV1, effect.ledAspect) = (0.5f - half, 0.5f + half, 2);
        }

        if (style.Fire)
            (effect.fire, effect.fireU0, effect.fireU1) = (true, U(CuePainter.Joint / 2), U(CuePainter.Cap));
        if (!effect.v2)
            return effect;

        effect.glowMode = (int)(style.Glow ?? CueGlow.Breathe);
        // A stick without a glow of its own still breathes, at a third of the strength.
        effect.glowAmp = style.Glow == null ? 0.3f : 0.9f;
        effect.flowAmp = style.Glow is CueGlow.Wave or CueGlow.Flicker ? 0.6f : 0;
        effect.sparkle = set.Palette.Trim.Metallic ? 0.6f : 0;
        effect.sparkleCol = set.Palette.Trim.Tint.Light(0.8).ToString();
        if (style.Spins)
            effect.rot0 = [U(CuePainter.Medallion), 0.5f, (float)((CuePainter.MedallionRadius - 2) / CuePainter.Height), 1.1f];
        if (style.Sheds is var (kind, colour))
            (effect.parts, effect.partsCol, effect.partsU0, effect.partsU1) = (kind, colour.ToString(), U(CuePainter.Joint / 2),
                U(CuePainter.Cap));
        return effect;
    }

    /// <summary>
    /// For places along the cue only; sizes across it are divided by CuePainter.Height instead.
    /// </summary>
    static float U(double pixels) => (float)(pixels / CuePainter.Length);
}
