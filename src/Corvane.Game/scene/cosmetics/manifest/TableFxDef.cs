namespace Corvane.Game;

/// <summary>How the strips, points and panels of a table picture are animated; keyed by art name, not by kit id.</summary>
public sealed class TableFxDef
{
    public string art = "";

    /// <summary>The interface theme that this entry is for; empty means every theme.</summary>
    public string theme = "";
    public string stripCol = "#ffffff";
    public string pointCol = "#ffffff";
    public string panelCol = "#ffffff";
    public int stripMode;
    public float stripAmp = 1;
    public float stripSpeed = 0.2f;
    public float waves = 2;
    public float pointAmp = 1;
    public float pointSpeed = 0.35f;
    public float panelAmp = 1;
    public float flowAmp = 0.5f;
    public float sheen = 0.55f;
}
