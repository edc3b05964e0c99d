using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>A typeface and the widths of its characters, so that text can be measured without drawing.</summary>
public sealed class FontFace
{
    private const float MeasuredSize = 1000;

    // Latin, Cyrillic, punctuation, currency and number signs.
    private const int KnownCharacters = 0x2300;

    private readonly SKTypeface typeface;
    private readonly ushort[] glyphs;
    private readonly float[] widths;

    internal FontFace(string path)
    {
        typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("No such font.", path);
        using var font = At(MeasuredSize);
        glyphs = font.GetGlyphs(Enumerable.Range(0, KnownCharacters).ToArray());
        widths = font.GetGlyphWidths(glyphs);
        CapHeight = font.Metrics.CapHeight / MeasuredSize;
    }

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    internal float CapHeight { get; }

    public bool Has(char character) => character < KnownCharacters && glyphs[character] != 0;

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
            width += widths[character < KnownCharacters ? character : 0];
        return width * size / MeasuredSize;
    }

    internal SKFont At(float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
