namespace Nebulynx.Game.Floor;

/// <summary>A bar that fills from the left, with room for a text over it.</summary>
public sealed class ProgressBar(Vector2 size, Color color) : Component
{
    private const float Border = 7;

    private Box fill = null!;
    private Tween? filling;

    public float Value { get; private set; }
    public Text Label { get; private set; } = null!;

    public void SetFillAmount(float targetAmount)
    {
        Value = Math.Clamp(targetAmount, 0, 1);
        var inside = size - new Vector2(2 * Border);
        // Never narrower than it is tall, so that its ends stay round.
        fill.Sized(float.Lerp(inside.Y, inside.X, Value), inside.Y).Node.SetActive(Value > 0);
    }

    /// <summary>Shows so many out of so many, as a fill and in figures.</summary>
    public void ShowCount(int count, int outOf)
    {
        SetFillAmount((float)count / outOf);
        Label.Content = $"{count}/{outOf}";
    }

    public void FillTo(float targetAmount, float seconds)
    {
        filling?.Kill();
        filling = this.TweenValue(Value, targetAmount, seconds, SetFillAmount);
    }

    public void StopFilling() => filling?.Complete();

    protected override void OnCreated()
    {
        this.Sized(size).AddBox(Theme.Night, Box.Round).Outlined(Theme.Ink, 6).Filling();
        fill = this.AddBox(color, Box.Round).Docked(Anchor.Left, Border);
        fill.AddBox(Color.White.WithAlpha(0.45f), Box.Round)
            .At(new Anchor(new(0, 0.6f), new(1, 0.88f)))
            .Sized(-size.Y / 2, 0);
        Label = this.AddText(Theme.Outlined(MathF.Round(size.Y * 0.62f))).Sized(size);
        SetFillAmount(0);
    }
}
