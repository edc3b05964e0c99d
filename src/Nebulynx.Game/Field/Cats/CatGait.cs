namespace Nebulynx.Game.Field;

/// <summary>Makes a cat waddle as it covers ground, breathe while it stands and dangle while it is carried.</summary>
/// <param name="walker">What moves over the field; this component's own node only sways.</param>
public sealed class CatGait(Node walker) : Component, IUpdate
{
    private const float SettlingRate = 14;
    private const float FullStrideSpeed = 0.45f;
    private const float StepsPerSecond = 3.6f;
    private const float HopHeight = 0.12f;
    private const float WaddleDegrees = 4.5f;
    private const float BreathDepth = 0.014f;
    private const float LiftHeight = 0.5f;
    private const float LiftGrowth = 0.12f;
    private const float LeanPerSpeed = 2.2f;
    private const float FurthestLean = 20;

    private Vector2 lastPosition;
    private float phase;
    private float stride;
    private float lift;
    private float lean;

    public bool IsLifted { get; set; }

    /// <summary>Hovers instead of walking.</summary>
    public bool Floats { get; set; }

    /// <summary>Starts from rest where the cat now stands, out of step with its neighbours.</summary>
    public void Reset()
    {
        (lastPosition, IsLifted) = (walker.Position, false);
        (phase, stride, lift, lean) = (10 * lastPosition.X + 7 * lastPosition.Y, 0, 0, 0);
    }

    public void Update()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;
        var velocity = (walker.Position - lastPosition) / seconds;
        lastPosition = walker.Position;
        phase = (phase + seconds * StepsPerSecond * MathF.PI) % (5 * MathF.Tau);

        var settling = Math.Min(1, seconds * SettlingRate);
        var pace = IsLifted || Floats ? 0 : Math.Min(1, velocity.Length() / FullStrideSpeed);
        var tilt = IsLifted ? Math.Clamp(-velocity.X * LeanPerSpeed, -FurthestLean, FurthestLean) : 0;
        stride = float.Lerp(stride, pace, settling);
        lift = float.Lerp(lift, IsLifted ? 1 : 0, settling);
        lean = float.Lerp(lean, tilt, settling);

        var step = MathF.Sin(phase) * stride;
        var breath = MathF.Sin(phase / 5) * BreathDepth;
        Node.Position = new(0, Math.Abs(step) * HopHeight + lift * LiftHeight);
        Node.Rotation = step * WaddleDegrees + lean;
        Node.Scale = new Vector2(1 - breath, 1 + breath) * (1 + lift * LiftGrowth);
    }
}
