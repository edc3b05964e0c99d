namespace Nebulynx.Engine;

/// <summary>Reuses components with their nodes. It grows when it runs dry and never shrinks.</summary>
public sealed class Pool<T>
    where T : Component
{
    private readonly Func<T> template;
    private readonly bool oldestFirst;
    private readonly List<T> idle = [];
    private readonly List<T> active = [];

    /// <param name="oldestFirst">Hands out the one idle longest, instead of the one returned last.</param>
    public Pool(Func<T> template, int size, bool oldestFirst = false)
    {
        (this.template, this.oldestFirst) = (template, oldestFirst);
        for (var i = 0; i < size; i++)
            Grow();
    }

    /// <summary>Those in use, in the order they were taken.</summary>
    public IReadOnlyList<T> Active => active;

    public T Take()
    {
        if (idle.Count == 0)
            Grow();
        var index = oldestFirst ? 0 : idle.Count - 1;
        var item = idle[index];
        idle.RemoveAt(index);
        active.Add(item);
        item.Node.SetActive(true);
        return item;
    }

    /// <summary>Takes one back. Returning it twice changes nothing.</summary>
    public void Return(T item)
    {
        if (!active.Remove(item))
            return;
        item.Node.SetActive(false);
        idle.Add(item);
    }

    public void ReturnAll()
    {
        while (active.Count > 0)
            Return(active[0]);
    }

    private void Grow()
    {
        var item = template();
        item.Node.SetActive(false);
        idle.Add(item);
    }
}
