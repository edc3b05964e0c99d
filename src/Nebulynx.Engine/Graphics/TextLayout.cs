using SkiaSharp;

namespace Nebulynx.Engine;

public enum TextAlign
{
    Left,
    Center,
}

/// <param name="Font">The name of a file in the fonts folder.</param>
/// <param name="Outline">The colour of a stroke around the letters, which also drops a little below them.</param>
public sealed record TextStyle(string Font, float Size, Color Color, Color? Outline = null)
{
    /// <summary>The text shrinks to fit its rectangle, but not below this.</summary>
    public float SmallestSize { get; init; } = 24;
}

/// <summary>A text broken into lines at the largest size that fits a rectangle.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.07f;
    private const float ShrinkStep = 0.95f;

    private readonly FontFace font;

    /// <param name="room">Zero on an axis sets no limit there.</param>
    public TextLayout(string content, TextStyle style, Vector2 room, bool wraps)
    {
        font = Run.Current.Platform.Content.Font(style.Font);
        var limit = new Vector2(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);
        var smallest = Math.Min(style.SmallestSize, style.Size);

        for (FontSize = style.Size; ; FontSize = Math.Max(smallest, MathF.Floor(FontSize * ShrinkStep)))
        {
            Lines = wraps ? Wrap(content, limit.X) : content.Split('\n');
            var width = 0f;
            foreach (var line in Lines)
                width = Math.Max(width, font.Measure(line, FontSize));
            Size = new(width, FontSize * (1 + (Lines.Length - 1) * LineHeight));
            Fits = Size.X <= limit.X + 0.5f && Size.Y <= limit.Y + 0.5f;
            if (Fits || FontSize <= smallest)
                break;
        }
    }

    public string[] Lines { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }

    /// <summary>Room around the lines for outlines, accents and descenders.</summary>
    public float Margin => FontSize * 0.25f;

    public void Draw(SKCanvas canvas, TextAlign align, Color fill, Color? outline)
    {
        using var skFont = font.At(FontSize);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = FontSize * OutlineWidth,
        };

        if (outline is { } ink)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, ink.ToSkia());
            DrawLines(FontSize * OutlineDrop);
            DrawLines(0);
        }
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, fill.ToSkia());
        DrawLines(0);

        void DrawLines(float drop)
        {
            for (var i = 0; i < Lines.Length; i++)
            {
                var x = Margin + (Size.X - font.Measure(Lines[i], FontSize)) * (int)align / 2;
                var baseline = Margin + FontSize * (0.5f + font.CapHeight / 2 + i * LineHeight);
                canvas.DrawText(Lines[i], x, baseline + drop, SKTextAlign.Left, skFont, paint);
            }
        }
    }

    private string[] Wrap(string content, float width) =>
        [
            .. content
                .Split('\n')
                .SelectMany(paragraph => BreakEvenly(KeepShortWordsWithTheNext(paragraph), width)),
        ];

    /// <summary>
    /// A word of one letter ("a", "I", «в», «с») is never left at a line's end: it goes over with the word after it.
    /// </summary>
    private static string[] KeepShortWordsWithTheNext(string paragraph)
    {
        List<string> words = [];
        var pending = "";
        foreach (var word in paragraph.Split(' '))
        {
            var joined = pending.Length > 0 ? $"{pending} {word}" : word;
            if (word.Length == 1 && char.IsLetter(word[0]))
                pending = joined;
            else
            {
                words.Add(joined);
                pending = "";
            }
        }
        if (pending.Length > 0)
            words.Add(pending);
        return [.. words];
    }

    /// <summary>Narrows the lines for as long as they get no more, so that no word is left alone on the last.</summary>
    private List<string> BreakEvenly(string[] words, float width)
    {
        var lines = Break(words, width);
        while (lines.Count > 1 && width > FontSize)
        {
            width *= ShrinkStep;
            var narrower = Break(words, width);
            if (narrower.Count > lines.Count)
                break;
            lines = narrower;
        }
        return lines;
    }

    private List<string> Break(string[] words, float width)
    {
        List<string> lines = [words[0]];
        foreach (var word in words.AsSpan(1))
        {
            var longer = $"{lines[^1]} {word}";
            if (font.Measure(longer, FontSize) > width)
                lines.Add(word);
            else
                lines[^1] = longer;
        }
        return lines;
    }
}
