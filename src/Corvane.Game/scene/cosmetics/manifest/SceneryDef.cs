using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>A place: the animated picture around the table, with its music and ambience.</summary>
public sealed class SceneryDef
{
    public string id = "";
    public string name = "";
    public string nameFa = "";

    /// <summary>Counts only for a place that the catalog does not have.</summary>
    public int price;
    public bool hidden;
    public string music = "";
    public string ambience = "";
    public SceneryLook[] looks = [];

    [JsonIgnore] public string Texture => "Scenery/scn_" + id;
    [JsonIgnore] public string FxMask => Texture + "_fx";
    [JsonIgnore] public string FxMask2 => Texture + "_fx2";
    [JsonIgnore] public string MusicId => string.IsNullOrEmpty(music) ? id : music;
    [JsonIgnore] public string AmbienceId => string.IsNullOrEmpty(ambience) ? id : ambience;
}

/// <summary>How a place moves under one interface theme; an empty theme serves every other case.</summary>
public sealed class SceneryLook
{
    public string theme = "";
    public float glowAmp = 0.35f;
    public float glowSpeed = 1.6f;
    public float waterAmp = 1;
    public float flickerAmp = 0.5f;

    // These four need the second mask picture.
    public float swayAmp;
    public float flowAmp;
    public float fireAmp;
    public float causticAmp;

    public float flowX;
    public float flowY = 1;
    public float flowSpeed = 0.35f;
    public float cloudAmt;
    public float cloudScale = 3;
    public float cloudX = 0.01f;
    public float cloudY = 0.004f;
    public float hazeAmt;
    public float hazeScale = 2.4f;
    public float hazeX = 0.012f;
    public float hazeY = 0.005f;
    public float hazeLit = 1.6f;
    public string hazeColor = "#c0c8d8";

    /// <summary>How dark the room is far from the table; a negative value counts as 0.</summary>
    public float dark = -1;

    /// <summary>How much of the table's light falls around it; a negative value counts as 0.</summary>
    public float spill = -1;
    public string spillColor = "";
    public float motion = 1;
    public SceneryLight[] lights = [];
    public SceneryParticles[] particles = [];
}

/// <summary>A point light of a place; position and radius are fractions of the picture.</summary>
public sealed class SceneryLight
{
    public float x;
    public float y;
    public float r = 0.1f;
    public float a = 0.3f;
    public string color = "#ffb060";

    /// <summary>0 pulse, 1 fire, 2 candle, 3 failing neon, 4 beacon, 5 shimmer, 6 steady, 7 swaying, 8 drifting.</summary>
    public int kind;
}

/// <summary>One emitter, prop or halo of a place; its box and pivot are fractions of the picture.</summary>
public sealed class SceneryParticles
{
    public string kind = "dust";
    public string style = "";
    public float amp;
    public float period = 4;
    public float px = -1;
    public float py = -1;
    public float x;
    public float y;
    public float w = 0.1f;
    public float h = 0.1f;
    public float rate = 4;
    public string color = "#ffffff";
    public float size = 1;
    public string tex = "";
    public string mode = "";
}
