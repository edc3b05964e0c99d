/*
 * Builds the pager, bars, buttons and panels once in OnCreated and exposes them for other
 * controllers to drive. When a page settles, TryChangeRegion checks it against the opened regions
 * and the one now active, then raises a success or failure signal. These methods do not set the
 * active region or reset a universe themselves: that is left to the listeners. A newly opened cat
 * refreshes both the button panel and the region buttons.
 */
namespace Nebulynx.Game.Field;

/// <summary>
/// The main screen around the field: the pager of planets behind it and the bars in front. It judges the
/// player's wish to travel or to restart, and leaves the answer to those who listen.
/// </summary>
public sealed partial class MainGameWindow : Component
{
    public const int Regions = SaveData.RegionCount;
    public const int GiantsToRestart = 4;

    /// <summary>
    /// Pages are numbered from zero, so the last is one less than the count. It carries the restart
    /// and big galaxy buttons.
    /// </summary>
    private const int LastRegion = Regions - 1;

    public Signal ChooseRegionFailedEvent { get; } = new();
    public Signal<int> ChooseRegionSuccessEvent { get; } = new();
    public Signal RestartGameFailedEvent { get; } = new();
    public Signal RestartGameSuccessEvent { get; } = new();

    /// <summary>One page for each region.</summary>
    public Pager RegionPager { get; private set; } = null!;

    public SafeController SafeController { get; private set; } = null!;
    public MoneyInformationPanel MoneyInformationPanel { get; private set; } = null!;
    public RegionButtonsController RegionButtonsController { get; private set; } = null!;
    public LaboratoryPanel MainButtonPanel { get; private set; } = null!;
    public CapsuleProgress GetCapsuleProgress { get; private set; } = null!;

    /// <summary>Off while a cat is arriving, merging or leaving.</summary>
    public bool CanClickOnRegionButtons
    {
        get => RegionButtonsController.CanClickOnButton;
        set => RegionButtonsController.CanClickOnButton = value;
    }

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>
    /// A locked region raises the failure signal, another open region raises success with its
    /// number, and the region already active raises nothing. The silent case matters when a page
    /// settles where the player already is: listeners must not start a trip to the same place.
    /// </summary>
    public void TryChangeRegion(int idRegion)
    {
        if (!Progress.IsRegionOpened(idRegion))
            ChooseRegionFailedEvent.Raise();
        else if (idRegion != PlayerData.ActualRegion)
        {
            // PlayerData.ActualRegion still holds the old region here, as listeners hear of the
            // choice only afterwards.
            RefreshRegionButtons();
            ChooseRegionSuccessEvent.Raise(idRegion);
        }
    }

    /// <summary>
    /// Judged by the giants of the active universe: three raise the failure signal, four or more
    /// raise success.
    /// </summary>
    public void TryRestartGame()
    {
        if (ActiveUniverse.GiantsMade < GiantsToRestart)
            RestartGameFailedEvent.Raise();
        else
            RestartGameSuccessEvent.Raise();
    }

    /// <summary>
    /// Only turns the pager. The region follows through PageSettled and TryChangeRegion, so the
    /// check for locked regions covers this route too.
    /// </summary>
    public void GoToScreen(int region) => RegionPager.GoToPage(region);

    /// <summary>Goes back from a locked region to the last opened one.</summary>
    public void ReturnToPreviousScreen() => GoToScreen(Progress.GetCountOpenedRegions - 1);

    public void RefreshRegionButtons() => RegionButtonsController.UpdateButtons();

    /// <summary>
    /// The region serves directly as an index into the buttons, so it must be one that has a
    /// button.
    /// </summary>
    public FastRegionButton GetRegionButton(int region) => RegionButtonsController.GetButtons()[region];

    public void RefreshAttentions() => MainButtonPanel.Refresh();

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Hud);
        this.Add(new CatsLifeZone());
        RegionPager = this.Add(new Pager(Regions)).OnLayer(Layers.Background);
        // Hung on the page, not on the window, so that the buttons belong to the last planet
        // alone. The pager must exist first.
        AddLastPlanetButtons(RegionPager.Pages[LastRegion]);
        AddTopBar();

        RegionButtonsController = this.Add(new RegionButtonsController(this)).At(MainScreenPlaces.RegionBar);

        SafeController = this.Add(new SafeController()).At(MainScreenPlaces.Safe);
        offerTab = this.Add(new OfferPurchaseTab(TryOpenOfferPopup)).At(MainScreenPlaces.SpecialOffer);

        AddBarPlate("kit/bottom-bar", Anchor.Bottom, MainScreenPlaces.BottomBarHeight);

        GetCapsuleProgress = this.Add(new CapsuleProgress()).At(MainScreenPlaces.CapsuleCountdown);

        MainButtonPanel = this.Add(new LaboratoryPanel());

        // Connected after the panels and region buttons are built, because these handlers use
        // them.
        RegionPager.PageSettled.Add(this, TryChangeRegion);
        Progress.OpenedNewCatEvent.Add(this, RefreshAttentions);
        Progress.OpenedNewCatEvent.Add(this, RefreshRegionButtons);
    }

    protected override void OnFirstFrame() => RefreshRegionButtons();

    private void AddLastPlanetButtons(Node page)
    {
        const float Large = 1.25f;
        var buttons = page.AddNode("Buttons").OnLayer(Layers.Hud);
        buttons
            .Add(new SideButton("icons/restart", ButtonLook.Boost, TryRestartGame), "Restart")
            .Captioned("restart_button")
            .Scaled(Large)
            .At(MainScreenPlaces.Restart);
        buttons.Add(new BigGalaxyButton()).Scaled(Large).At(MainScreenPlaces.BigGalaxy);
    }

    private void AddTopBar()
    {
        var bar = AddBarPlate("kit/top-bar", Anchor.Top, MainScreenPlaces.MoneyBarHeight);
        bar.AddRoundButton(
                "icons/gear",
                ButtonLook.Menu,
                () => GuiController.Instance.OpenSettingsPopup(),
                116
            )
            .At(Anchor.Right, -84)
            .Named("Settings");
        MoneyInformationPanel = this.Add(new MoneyInformationPanel());
    }

    private Node AddBarPlate(string drawing, Anchor edge, float height)
    {
        var bar = this.AddNode(drawing).Sized(Screen.Width, height).Docked(edge).Blocking();
        bar.AddImage(drawing).Docked(edge);
        return bar;
    }
}
