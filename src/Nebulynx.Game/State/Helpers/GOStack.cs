namespace Nebulynx.Game.State;

/// <summary>Copies that are free again as soon as they are hidden; unlike a <see cref="Pool{T}"/>, nobody returns them.</summary>
public sealed class GOStack<T>
    where T : Component
{
    private readonly Func<T> template;
    private readonly List<T> objects = [];

    /// <param name="template">Adds one copy to its parent.</param>
    public GOStack(Func<T> template, int size)
    {
        this.template = template;
        objects.PadTo(size, Copy);
    }

    /// <summary>The first hidden copy, still hidden: showing it takes it.</summary>
    public T Get()
    {
        if (objects.Find(static copy => !copy.Node.IsActive) is { } free)
            return free;
        objects.Add(Copy());
        return objects[^1];
    }

    public void Reset() => objects.ForEach(static copy => copy.Hidden());

    private T Copy() => template().Hidden();
}
