namespace Nebulynx.Game.Goals;

/// <summary>Lies unseen over its parent and reports swipes to the left, with two marks for the hand to slide between.</summary>
public sealed class TutorialSwipeScript : SwipeScript
{
    private const TypeSwipe Leftward = TypeSwipe.Left | TypeSwipe.UpLeft | TypeSwipe.DownLeft;
    private const float MarkOffset = 150;
    private const int LiftedOrder = 100;

    /// <summary>Also raised by a drag that comes to a standstill before it ends.</summary>
    public Signal SwipedToLeftEvent { get; } = new();

    public Node GetRightTransform { get; private set; } = null!;
    public Node GetLeftTransform { get; private set; } = null!;

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Clouds).Node.Order = LiftedOrder;
        GetRightTransform = this.AddNode("right").At(MarkOffset, 0);
        GetLeftTransform = this.AddNode("left").At(-MarkOffset, 0);
        SwipedEvent.Add(this, swipe =>
        {
            if (Leftward.HasFlag(swipe))
                SwipedToLeftEvent.Raise();
        });
    }

    protected override void OnDestroyed() => Node.Destroy();
}
