namespace Nebulynx.Game.Ui;

/// <summary>A plainer bar of planets that a scene may hold in place of the ordinary one, and must drive itself.</summary>
public abstract class AlternativeRegionBar(MainGameWindow window) : Component
{
    private const float SamePlace = 0.01f;

    private readonly List<Node> regionButtons = [];
    private Node restartGameButton = null!;
    private Node glow = null!;
    private Tween? glowingTween;

    public bool CanClickOnButton
    {
        get => Node.BlocksTouches;
        set => Node.BlocksTouches = value;
    }

    /// <summary>The way the planets are lined up.</summary>
    protected abstract Vector2 Direction { get; }

    public IReadOnlyList<Node> GetButtons() => regionButtons;

    public void ShowButtons(int numberOfButtons)
    {
        foreach (var (region, button) in regionButtons.Index())
            button.SetActive(region < numberOfButtons);
        LayOut();
    }

    public abstract void ShowButtonsExcept(int excludedRegion);

    public void SetButtonClickability(bool value) => CanClickOnButton = value;

    public virtual void SetButtonsVisibility(bool val) => this.Faded(val ? 1 : 0);

    public void ShowRestartGameButton(bool value)
    {
        restartGameButton.SetActive(value);
        LayOut();
    }

    public void SetActiveRegionButton(int idRegionButton, bool withAnim)
    {
        glowingTween?.Complete();
        var place = regionButtons[idRegionButton].Position;
        if (Vector2.Distance(glow.Position, place) < SamePlace)
            return;
        glow.At(place).Scaled(1);
        if (withAnim)
            glowingTween = glow.Scaled(0.1f).ScaleTo(0.92f, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>The restart button, as big as the side buttons and captioned as they are.</summary>
    protected Node RestartButton => restartGameButton;

    /// <summary>Where a region's button stands while every button is shown.</summary>
    protected Vector2 PlaceOf(int region) => Direction * RegionBarLook.Offset(region);

    /// <summary>Runs whenever buttons come or go; a bar that closes up its gaps does it here.</summary>
    protected virtual void LayOut() { }

    protected void ShowIcon(int region, bool isOpened)
    {
        regionButtons[region].FindAll<Image>().First().Sprite = RegionBarLook.IconOf(region, isOpened);
        regionButtons[region].Interactable = isOpened;
    }

    protected override void OnCreated()
    {
        glow = this.AddHalo(diameter: 130).At(PlaceOf(0));
        for (var region = 0; region < MainGameWindow.Regions; region++)
            AddPlanetButton(region);
        restartGameButton = this.Add(new SideButton("icons/restart", ButtonLook.Boost, window.TryRestartGame))
            .Captioned("restart_button")
            .At(PlaceOf(MainGameWindow.Regions))
            .Hidden()
            .Node;
    }

    private void AddPlanetButton(int region)
    {
        var button = this.Add(new Button(() => window.GoToScreen(region)), $"Planet {region}")
            .Sized(RegionBarLook.IconSize)
            .At(PlaceOf(region))
            .Node;
        button.Attach(new AnimateButton(button.Add(new Image()).Filling().Node));
        regionButtons.Add(button);
        ShowIcon(region, isOpened: true);
    }
}
