namespace Nebulynx.Game.Ui;

/// <summary>One planet of the region bar, with the count of the cats that were sent there meanwhile.</summary>
public sealed class FastRegionButton(int regionId, MainGameWindow window) : Component
{
    // The planet in view draws in to make room for its halo, and the two come forward together.
    private const float ActiveIconScale = 0.75f;
    private const float ActiveLift = 1.44f;

    private Node lifted = null!;
    private Node glow = null!;
    private Image regionImage = null!;
    private Badge boughtCatsIndicator = null!;
    private int boughtCats;

    /// <summary>Carries the region that the pager is bound for.</summary>
    public static Signal<int> OnButtonPlanetClickEvent { get; } = new(perRun: true);

    public bool IsGlowing => glow.IsActive;

    /// <summary>The new-cat marker stands on this button, in the badge's place.</summary>
    public bool NewCatMarker
    {
        get;
        set
        {
            field = value;
            if (value)
                ResetNewBoughtCats();
        }
    }

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public void OnButtonClick()
    {
        PlayerData.PlayerStatisticData.TravelButtonCount++;
        window.GoToScreen(regionId);
        OnButtonPlanetClickEvent.Raise(regionId);
    }

    public void SetRegionIcon() =>
        regionImage.Sprite = RegionBarLook.IconOf(regionId, Progress.IsRegionOpened(regionId));

    public void ActivateRegion() => SetGlowing(true);

    public void DeactivateRegion() => SetGlowing(false);

    public void AddNewBoughtCat()
    {
        if (NewCatMarker)
            return;
        boughtCatsIndicator.Label.Content = $"{++boughtCats}";
        // Shown anew, it pops for every cat.
        boughtCatsIndicator.Hidden().Node.SetActive(true);
    }

    public void ResetNewBoughtCats()
    {
        boughtCats = 0;
        boughtCatsIndicator.Hidden();
    }

    protected override void OnCreated()
    {
        var face = this.Sized(RegionBarLook.Spacing, 140).AddNode("Face");
        lifted = face.AddNode("Planet");
        glow = lifted.AddHalo(diameter: 86).Hidden();
        regionImage = lifted.Add(new Image(), "Icon").Sized(RegionBarLook.IconSize);
        boughtCatsIndicator = face.Add(new Badge()).At(40, 38).Hidden();

        Node.Attach(new Button(OnButtonClick));
        Node.Attach(new AnimateButton(face));
        OnButtonPlanetClickEvent.Add(this, OnPlanetChosen);
    }

    private void OnPlanetChosen(int region)
    {
        if (!Progress.IsRegionOpened(region))
            return;
        if (region == regionId)
            ActivateRegion();
        else
            DeactivateRegion();
    }

    private void SetGlowing(bool isGlowing)
    {
        if (isGlowing == IsGlowing)
            return;
        glow.SetActive(isGlowing);
        regionImage.Scaled(isGlowing ? ActiveIconScale : 1);
        lifted.KillTweens();
        lifted.Scaled(1);
        if (isGlowing)
            lifted.ScaleTo(ActiveLift, 0.25f).Eased(Ease.OutBack);
    }
}
