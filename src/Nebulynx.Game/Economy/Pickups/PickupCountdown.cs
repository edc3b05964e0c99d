/*
 * Shows the seconds that SpawnBonus counts, once at landing and again at each tick. It keeps no
 * time itself: 6 seconds left of 15 arrive as a share of 0.4 and fill the ring that far.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The little clock on a pickup's shoulder. No cat can stand in front of it.</summary>
public sealed class PickupCountdown : Component
{
    private Box dial = null!;
    private Ring ring = null!;
    private Text seconds = null!;

    public void Show(int secondsLeft, float shareLeft, bool isUrgent)
    {
        seconds.Content = $"{secondsLeft}";
        ring.FillAmount = shareLeft;
        ring.Color = isUrgent ? Theme.Lemon : Theme.Mint;
        dial.Color = isUrgent ? Theme.Red : Theme.DarkViolet;
        // The bump marks each tick, and is stronger in the last 4 seconds.
        dial.Bump(isUrgent ? 1.35f : 1.12f, 0.3f);
    }

    protected override void OnCreated()
    {
        this.OnLayer(Layers.FieldEffects);
        dial = this.AddBox(Theme.DarkViolet, Box.Round).Outlined(Theme.Ink, 0.045f).Sized(0.66f);
        ring = dial.Add(new Ring(0.065f)).Sized(0.6f);
        seconds = dial.AddText(Theme.Bold(28, Color.White)).Hugging();
    }
}
