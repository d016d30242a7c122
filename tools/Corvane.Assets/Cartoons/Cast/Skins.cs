/*
 * Defines skin tones for cartoon figures, each 0xRRGGBB literal made fully opaque by the implicit
 * conversion from int to Hue.
 */
namespace Corvane.Assets.Cartoons;

/// <summary>Complexions, from the palest to the darkest.</summary>
static class Skins
{
    public static readonly Hue Pale = 0xfbe6e0;
    public static readonly Hue Fair = 0xffcfae;
    public static readonly Hue Light = 0xf9d5a8;
    public static readonly Hue Olive = 0xe8b382;
    public static readonly Hue Tan = 0xd6975f;
    public static readonly Hue Brown = 0xb06f45;
    public static readonly Hue Deep = 0x8a5236;
}
