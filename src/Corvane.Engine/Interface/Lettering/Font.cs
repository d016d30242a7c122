using System.Text;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A typeface. Characters that it lacks come from the other packaged fonts, then from the system's.</summary>
public sealed class Font
{
    const string FallbackPath = "Fonts/Fallback";

    /// <summary>Glyphs are measured at this size and scaled.</summary>
    const float MeasuringSize = 128;

    static Font? _builtIn;

    readonly SKFont _font;
    readonly Dictionary<Rune, Glyph> _glyphs = [];

    internal Font(string name, SKTypeface typeface)
    {
        Name = name;
        _font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
    }

    /// <summary>The packaged fallback face, or the system's default.</summary>
    public static Font BuiltIn => _builtIn ??= Resources.Font(FallbackPath) ?? new Font("Default", SKTypeface.Default);

    public string Name { get; }

    /// <summary>Whether this face itself has the character.</summary>
    public bool Has(char character) => _font.ContainsGlyph(character);

    internal Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Own(character) ?? Borrow(character);
        return glyph;
    }

    /// <summary>Skia's font set to a size, valid until the next call.</summary>
    internal SKFont Sized(float size, bool bold)
    {
        (_font.Size, _font.Embolden) = (size, bold);
        return _font;
    }

    Glyph? Own(Rune character)
    {
        ushort id = _font.GetGlyph(character.Value);
        return id == 0 ? null : new Glyph(this, id, Sized(MeasuringSize, bold: false).MeasureText([id]) / MeasuringSize);
    }

    Glyph Borrow(Rune character)
    {
        if (Rune.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.Control or System.Globalization.UnicodeCategory.Format)
            return GlyphOf(new Rune(' ')) with { Advance = 0 };
        var packaged = Resources.List("Fonts").Select(Resources.Font).Prepend(BuiltIn);
        if (packaged.Select(font => font?.Own(character)).FirstOrDefault(glyph => glyph != null) is { } found)
            return found;
        if (SKFontManager.Default.MatchCharacter(character.Value) is { } face && new Font(face.FamilyName, face).Own(character) is { } system)
            return system;
        Log.Warn($"[Engine] no font has U+{character.Value:X4}");
        return new Glyph(this, 0, 0.6f);
    }

    /// <param name="Advance">In font sizes.</param>
    internal readonly record struct Glyph(Font Font, ushort Id, float Advance);
}
