namespace Nebulynx.Engine;

internal static class Curves
{
    public static Vector2 CatmullRom(Vector2[] points, float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        Vector2 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
    }

    /// <summary>A dying wave that starts and ends at 0 and whose first swing reaches about 1.</summary>
    public static float Punch(float swings, float t)
    {
        var count = Math.Max(2, MathF.Round(swings));
        return MathF.Sin(t * count * MathF.PI) * (1 - t) / (1 - 0.5f / count);
    }

    /// <summary>Points that jump from side to side, beginning and ending at rest.</summary>
    public static Vector2[] ShakeOffsets(Vector2 strength, int shakes, bool fadeOut)
    {
        var offsets = new Vector2[Math.Max(shakes, 3) + 2];
        var angle = 0f;
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            var reach = fadeOut ? 1 - (i - 1f) / (offsets.Length - 1) : 1;
            offsets[i] = strength * reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            angle += MathF.PI * (0.75f + 0.5f * Run.Current.EffectsRandom.NextSingle());
        }
        return offsets;
    }
}
