namespace Nebulynx.Game.Field;

/// <summary>Draws what stands lower on the field in front of what stands higher.</summary>
public sealed class DepthOrder(int orderAtZero) : Component, IFixedStep
{
    public const int OfCats = 20001;

    /// <summary>Capsules and pickups cover a cat that stands beside them.</summary>
    public const int OfThings = 20004;

    private const float SmallestMove = 0.1f;
    private const int OrdersPerUnit = 1000;

    private float lastYPosition;

    public Signal ChangedPositionEvent { get; } = new();

    public void FixedStep()
    {
        if (Math.Abs(Node.Position.Y - lastYPosition) > SmallestMove)
            ChangedPosition();
    }

    public void ChangedPosition()
    {
        lastYPosition = Node.Position.Y;
        Node.Order = orderAtZero - (int)MathF.Round(lastYPosition * OrdersPerUnit);
        ChangedPositionEvent.Raise();
    }
}
