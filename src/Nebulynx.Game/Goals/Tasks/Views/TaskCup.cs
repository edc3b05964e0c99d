namespace Nebulynx.Game.Goals;

/// <summary>The cup of one task: grey until it is won, and glowing until it is claimed.</summary>
public sealed class TaskCup(Sprite won) : Component
{
    private Node glow = null!;
    private Image cup = null!;

    public bool IsWon => cup.Sprite == won;

    public bool IsGlowing => glow.IsActive;

    /// <summary>Shows the cup as won or not, without its glow.</summary>
    public void SetActive(bool isWon)
    {
        cup.Scaled(1).Sprite = isWon ? won : Art.Get("rewards/cup-empty");
        glow.SetActive(false);
    }

    public void ActivateGlow()
    {
        cup.Scaled(1.3f);
        glow.SetActive(true);
    }

    protected override void OnCreated()
    {
        glow = this.AddNode("Glow").Hidden();
        glow.AddImage("effects/glow").Sized(280).Tinted(Theme.Gold);
        glow.AddImage("effects/rays").Sized(260).Spinning(secondsPerTurn: 10);
        this.AddBox(Theme.Cream, Box.Round).Outlined(Theme.Ink, 6).Sized(136);
        cup = this.Add(new Image(), "Cup").Sized(108);
    }
}
