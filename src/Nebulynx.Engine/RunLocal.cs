using System.Runtime.CompilerServices;

namespace Nebulynx.Engine;

/// <summary>What would be a static field, kept per run: every launch starts from the initial value.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    private readonly Func<StrongBox<T>> create = () => initial is null ? new() : new(initial());

    public T Value
    {
        get => Run.Current.Local(this, create).Value!;
        set => Run.Current.Local(this, create).Value = value;
    }
}
