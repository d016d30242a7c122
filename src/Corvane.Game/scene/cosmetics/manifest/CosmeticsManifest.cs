using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>How every place, table kit and animated cue looks, as packaged in "Cosmetics/manifest".</summary>
/// <remarks>
/// The asset tool compiles this folder too and writes the manifest from the same records, so nothing here may depend on the game.
/// Field names are the JSON keys; colours are "#rrggbb".
/// </remarks>
public sealed class CosmeticsManifest
{
    public const string ResourcePath = "Cosmetics/manifest";

    public SceneryDef[] sceneries = [];
    public TableKitDef[] kits = [];
    public CueFxDef[] cues = [];
    public TableFxDef[] tables = [];
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CosmeticsManifest))]
sealed partial class CosmeticsJson : JsonSerializerContext;
