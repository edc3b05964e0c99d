/*
 * Holds a colour as unclamped floats, nominally 0 to 1, which become bytes only when written as
 * hex or handed to Skia.
 */
using SkiaSharp;

namespace Nebulynx.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    /// <summary>
    /// White at zero alpha, so a lerp between it and White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>The colour as a drawing writes it, such as #7A55E0.</summary>
    public string Hex => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static Color Rgb(int rgb) =>
        new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads what <see cref="Hex"/> writes.</summary>
    public static Color Parse(string hex) => Rgb(Convert.ToInt32(hex.TrimStart('#'), 16));

    /// <summary>
    /// A t outside 0 to 1 extrapolates, as float.Lerp does not clamp.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast truncates, so 0.5 is added to round: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
