namespace Corvane.Game;

/// <summary>The sides of a manifest entry that depend on the current language and interface theme.</summary>
public static class ThemedCosmetics
{
    static readonly SceneryLook NoLook = new();

    extension(SceneryDef scenery)
    {
        public string Title => Localised(scenery.name, scenery.nameFa);

        /// <summary>A themed look applies only where the theme also has its own picture.</summary>
        public SceneryLook Look
        {
            get
            {
                if (scenery.looks is not { Length: > 0 } looks)
                {
                    return NoLook;
                }

                var themed = Art.Themed(scenery.Texture) ? Array.Find(looks, look => look.theme == UiTheme.Id) : null;
                return themed ?? Array.Find(looks, look => string.IsNullOrEmpty(look.theme)) ?? looks[0];
            }
        }
    }

    extension(TableKitDef kit)
    {
        public string Title => Localised(kit.name, kit.nameFa);

        /// <summary>The kit's own colours, unless the theme has both a picture and a look for it.</summary>
        public TableKitLook Look
        {
            get
            {
                bool hasThemedPicture = kit.looks is { Length: > 0 } && Art.Themed("Tables/table_" + kit.Art);
                var themed = hasThemedPicture ? Array.Find(kit.looks, look => look.theme == UiTheme.Id) : null;
                return themed ?? new TableKitLook
                {
                    felt = kit.felt,
                    accent = kit.accent,
                    glow = kit.glow,
                    glowMode = kit.glowMode,
                    glowSpeed = kit.glowSpeed,
                    glowAmp = kit.glowAmp,
                    glowSelf = kit.glowSelf,
                };
            }
        }
    }

    static string Localised(string name, string persian) => Loc.Lang == "fa" && !string.IsNullOrEmpty(persian) ? persian : name;
}
