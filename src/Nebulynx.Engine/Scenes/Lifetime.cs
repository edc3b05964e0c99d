namespace Nebulynx.Engine;

/// <summary>
/// An owner that can end before its node does. A pooled object takes a new one for each use, so that the
/// timed calls, sequences and subscriptions of one use never reach the next.
/// </summary>
public class Lifetime(IHasNode parent) : IHasNode
{
    private bool hasEnded;

    public Node Node => parent.Node;
    public bool IsDestroyed => hasEnded || parent.IsDestroyed;

    public void End() => hasEnded = true;
}
