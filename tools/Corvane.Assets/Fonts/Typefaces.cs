using System.Collections.Concurrent;

namespace Corvane.Assets;

/// <summary>The game's fonts, for painters.</summary>
public static class Typefaces
{
    static readonly ConcurrentDictionary<string, SKTypeface> Loaded = new();

    public static SKTypeface Display => Load("LilitaOne-Regular");

    public static SKTypeface Body => Load("Rubik-SemiBold");

    public static SKTypeface Heavy => Load("Rubik-ExtraBold");

    /// <summary>The fallback face, which has the card suits, stars and arrows.</summary>
    public static SKTypeface Symbols => Load("Fallback");

    static SKTypeface Load(string name) => Loaded.GetOrAdd(name, _ => SKTypeface.FromFile(FontPackages.Locate(name)));
}
