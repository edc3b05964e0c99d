namespace Nebulynx.Lab;

/// <summary>The Lab's own chance, apart from the game's. Each numbered game of a seed has its own throws.</summary>
public sealed class Dice(int seed, int number)
{
    private readonly Random random = new(unchecked(seed * 1_000_003 + number * 7919));

    public bool OneIn(int cases) => random.Next(cases) == 0;

    public int Below(int limit) => random.Next(limit);

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => random.Next(least, most + 1);

    public float Share() => random.NextSingle();

    public Vector2 PointIn(Rect area) => area.At(new(Share(), Share()));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T PickWeighted<T>(IReadOnlyList<(int Weight, T Choice)> choices)
    {
        var left = Below(choices.Sum(entry => entry.Weight));
        return choices.First(entry => (left -= entry.Weight) < 0).Choice;
    }

    /// <summary>Seconds are as likely as minutes, hours or days.</summary>
    public TimeSpan SpanUpTo(TimeSpan longest) =>
        TimeSpan.FromSeconds(Math.Round(Math.Pow(longest.TotalSeconds, Share())));
}
