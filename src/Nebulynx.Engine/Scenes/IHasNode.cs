namespace Nebulynx.Engine;

/// <summary>A node or one of its components: a place in the scene, and an owner of tweens and subscriptions.</summary>
public interface IHasNode
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
