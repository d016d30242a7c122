using System.Text.Json.Serialization;

namespace Corvane.Game;

/// <summary>A table kit: its picture, cloth colour, glow and the motes around its rails.</summary>
public sealed class TableKitDef
{
    public string id = "";
    public string name = "";
    public string nameFa = "";
    public int price;
    public bool hidden;
    public string felt = "#1f86c9";
    public string accent = "#3ec6ff";
    public string glow = "#3ef0ff";
    public int glowMode;
    public float glowSpeed = 1;
    public float glowAmp = 1;
    public float glowSelf;
    public string art = "";

    /// <summary>The picture has snooker pockets, so the kit suits no other game.</summary>
    public bool snooker;
    public float shine;
    public int clothFx;
    public float clothAmp;
    public string clothColor = "#ffffff";
    public string fx = "";
    public string fxColor = "#ffffff";
    public float fxRate = 4;
    public TableKitLook[] looks = [];

    /// <summary>The table theme under which the table view and the ball lighting know this kit.</summary>
    [JsonIgnore] public string Theme => "kit_" + id;

    /// <summary>The picture is "Tables/table_" followed by this.</summary>
    [JsonIgnore] public string Art => string.IsNullOrEmpty(art) ? Theme : art;
}

/// <summary>A kit's colours under one interface theme.</summary>
public sealed class TableKitLook
{
    public string theme = "";
    public string felt = "#1f86c9";
    public string accent = "#3ec6ff";
    public string glow = "#3ef0ff";
    public int glowMode;
    public float glowSpeed = 1;
    public float glowAmp = 1;
    public float glowSelf;
}
