namespace Nebulynx.Game.Ui;

/// <summary>Lets its node move to another parent of the same rectangle, and back home.</summary>
public sealed class UnblurUiElement : Component
{
    private Node parentDefault = null!;

    public void SetNewParent(Node newParent)
    {
        if (Node.Parent != newParent)
            Node.SetParent(newParent);
    }

    public void SetDefaultParent() => SetNewParent(parentDefault);

    protected override void OnCreated() => parentDefault = Node.Parent!;
}
