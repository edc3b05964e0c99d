namespace Nebulynx.Game.Services;

/// <summary>A native ad of the maker's network: a picture, a line of text and what a tap does.</summary>
public sealed record TolvenixButton(Sprite Sprite, string Text, Action Action)
{
    public static void UnregisterFromClickable(Node node) => node.Get<Button>()?.Detach();

    public void RegisterAsClickable(Node node)
    {
        UnregisterFromClickable(node);
        node.Attach(new Button(Action));
    }
}
