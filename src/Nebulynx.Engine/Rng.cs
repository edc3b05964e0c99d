namespace Nebulynx.Engine;

/// <summary>The seeded random numbers of the current run.</summary>
public static class Rng
{
    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Run.Current.Random.Next(min, Math.Max(min, max));

    public static T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
