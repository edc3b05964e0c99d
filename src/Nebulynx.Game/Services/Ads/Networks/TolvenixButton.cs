namespace Nebulynx.Game.Services;

/// <summary>A native ad of the maker's network: a picture, a line of text and what a tap does.</summary>
public sealed record TolvenixButton(Sprite Texture, string Text, Action Action)
{
    public static void UnregisterFromClickable(Node node) => node.Get<Button>()?.Detach();

    public Sprite GetSprite() => Texture;

    public void RegisterIconAsClickable(Image icon) => RegisterAsClickable(icon.Node);

    public void RegisterLabelAsClickable(Text label) => RegisterAsClickable(label.Node);

    private void RegisterAsClickable(Node node)
    {
        UnregisterFromClickable(node);
        node.Attach(new Button(Action));
    }
}
