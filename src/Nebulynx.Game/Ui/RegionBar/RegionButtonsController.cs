namespace Nebulynx.Game.Ui;

/// <summary>The bar of planets: which are opened, which is in view, and how near the next one is.</summary>
public sealed class RegionButtonsController(MainGameWindow window) : Component
{
    /// <summary>So many of a region's first cats make the first cat of the next.</summary>
    private const float SourceCatsPerRegion = 1 << CatsAndUniversesDB.CatsPerRegion;

    /// <summary>The rest is filled by the merge that opens the region.</summary>
    private const float FullestBeforeOpening = 0.95f;

    private FastRegionButton[] regionButtons = [];
    private Box track = null!;
    private RegionProgress progress = null!;
    private GetNewCatNavigationMarker marker = null!;

    public bool CanClickOnButton
    {
        get => Node.BlocksTouches;
        set => Node.BlocksTouches = value;
    }

    /// <summary>The bar's left end, seen from the first planet's usual place. The planets share the length evenly.</summary>
    public float LeftOffset
    {
        get;
        set
        {
            field = value;
            SpreadFrom(RegionBarLook.Offset(0) + value);
        }
    } = -RegionBarLook.Spacing / 2;

    private static int OpenedRegions => PlayerData.PlayerProgressData.GetCountOpenedRegions;

    /// <summary>By region.</summary>
    public IReadOnlyList<FastRegionButton> GetButtons() => regionButtons;

    /// <summary>Shows the bar afresh, without badges: at the launch and on every journey.</summary>
    public void Init()
    {
        foreach (var button in regionButtons)
            button.ResetNewBoughtCats();
        FastRegionButton.OnButtonPlanetClickEvent.Raise(window.RegionPager.CurrentPage);
        LayOutProgress();
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        foreach (var button in regionButtons)
            button.SetRegionIcon();
        UpdatePlanetProgress();
    }

    public void UpdatePlanetProgress()
    {
        if (OpenedRegions == PlayerData.ActualRegion + 1)
            LayOutProgress();
    }

    protected override void OnCreated()
    {
        track = this.AddTrack();
        regionButtons =
        [
            .. Enumerable
                .Range(0, MainGameWindow.Regions)
                .Select(region =>
                    this.Add(new FastRegionButton(region, window), $"Region {region}")
                        .At(RegionBarLook.Offset(region), 0)
                ),
        ];
        progress = this.Add(new RegionProgress());
        marker = this.Add(new GetNewCatNavigationMarker(regionButtons));

        // The glow follows a swipe too, also one that takes back a tap.
        window.RegionPager.PageSettled.Add(this, FastRegionButton.OnButtonPlanetClickEvent.Raise);
        CatController.ChangeCatsCountEvent.Add(this, UpdatePlanetProgress);
        Cat.OpenNewRegionEvent.Add(this, () => progress.FillTo(1));
        CatShopPopup.CatBoughtWithId.Add(this, CountBoughtCat);
        BonusCatPopup.GetBonusCatEvent.Add(this, CountBoughtCat);
    }

    protected override void OnFirstFrame()
    {
        GuiController.Instance.CloseNewRegionEvent.Add(this, RevealChosenPlanet);
        GameController.Instance.ChangeRegionFinishedEvent.Add(this, OnArrived);
    }

    /// <summary>How near a locked region is to opening, from 0 to 1.</summary>
    private static float ProgressTowards(int region) =>
        ActiveUniverse.SavedCatsIn(region).Length > 0
            ? 1
            : Math.Min(
                CatController.CountOfSourceCats(region - 1) / SourceCatsPerRegion,
                FullestBeforeOpening
            );

    private void SpreadFrom(float left)
    {
        var width = regionButtons.Length * RegionBarLook.Spacing / 2 - left;
        track.Sized(width, track.Node.Size.Y).At(left + width / 2, 0);
        foreach (var (region, button) in regionButtons.Index())
            button.At(left + width * (region + 0.5f) / regionButtons.Length, 0);
        LayOutProgress();
        marker.Check();
        UpdateButtons();
    }

    private void LayOutProgress()
    {
        var next = OpenedRegions;
        if (next < regionButtons.Length)
            progress.ShowOn(
                regionButtons[next],
                CatsAndUniversesDB.GetProgressRegionIcon(ActiveUniverse.Id, next),
                ProgressTowards(next)
            );
        else
            progress.Hidden();
    }

    private void RevealChosenPlanet()
    {
        if (OpenedRegions < regionButtons.Length)
            progress.Planet = RegionBarLook.IconOf(OpenedRegions, isOpened: true);
    }

    private void CountBoughtCat(int idCat)
    {
        var region = idCat / CatsAndUniversesDB.CatsPerRegion;
        if (region != PlayerData.ActualRegion)
            regionButtons[region].AddNewBoughtCat();
    }

    private void OnArrived()
    {
        regionButtons[PlayerData.ActualRegion].ResetNewBoughtCats();
        // The statistic counts arrivals as well as taps.
        PlayerData.PlayerStatisticData.TravelButtonCount++;
    }
}
