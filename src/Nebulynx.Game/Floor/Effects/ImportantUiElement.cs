namespace Nebulynx.Game.Floor;

/// <summary>Lifts the first button on or below its node over the rest of the screen, until it is detached.</summary>
public sealed class ImportantUiElement : Component
{
    private const int LiftedOrder = 100;

    private (Node Button, int? Layer, int? Order)? lifted;

    /// <summary>Every listener hears one click.</summary>
    public Signal ClickEvent { get; } = new();

    public void Init()
    {
        if (lifted is not null)
            return;
        var button = Node.FindAll<Button>().First();
        lifted = (button.Node, button.Node.Layer, button.Node.Order);
        (button.Node.Layer, button.Node.Order) = (Layers.Clouds, LiftedOrder);
        button.Clicked.Add(this, Click);
    }

    protected override void OnDestroyed()
    {
        if (lifted is var (button, layer, order))
            (button.Layer, button.Order) = (layer, order);
    }

    private void Click()
    {
        ClickEvent.Raise();
        ClickEvent.Clear();
    }
}
