namespace Corvane.Game;

/// <summary>How a cue is animated. U runs from the tip (0) to the butt (1), V across the picture.</summary>
public sealed class CueFxDef
{
    public string id = "";
    public bool hidden;
    public string glow = "#3ef0ff";
    public float speed = 1;
    public string text = "POOL DRAVEL";

    // The LED strip, shown when ledU1 > ledU0.
    public float ledU0;
    public float ledV0;
    public float ledU1;
    public float ledV1;
    public float ledAspect = 1;

    public bool fire;
    public float fireU0;
    public float fireU1;

    /// <summary>Use the second effect, the fields below, in place of the LED strip.</summary>
    public bool v2;
    public int glowMode;
    public float glowAmp = 1;
    public float cells = 40;
    public float sheen = 0.6f;
    public float flowAmp;
    public float sparkle;
    public string sparkleCol = "#ffffff";

    // Two spinning discs of the picture, each exactly (u, v, radius in picture heights, radians a second) or unused.
    public float[] rot0 = [];
    public float[] rot1 = [];

    public string parts = "";
    public string partsCol = "#ffffff";
    public float partsU0;
    public float partsU1;
}
