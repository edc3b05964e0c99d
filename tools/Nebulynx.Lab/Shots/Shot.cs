namespace Nebulynx.Lab;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The name of its file, in small letters with hyphens.</param>
/// <param name="Reach">The taps that lead from the started game to what is to be seen.</param>
public sealed record Shot(string Name, Saves Start, Action<TestGame>? Reach = null)
{
    public LaunchOptions? Options { get; init; }

    /// <summary>How long the game plays on before the picture, so that what was opened comes to rest.</summary>
    public double SettleSeconds { get; init; } = 1;

    public static IEnumerable<Shot> All() =>
        from type in typeof(Shot).Assembly.GetTypes()
        where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IShots))
        from shot in ((IShots)Activator.CreateInstance(type)!).Shots
        orderby shot.Name
        select shot;
}

/// <summary>The shots of one feature. Every class of this kind in the Lab is found without being listed.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
