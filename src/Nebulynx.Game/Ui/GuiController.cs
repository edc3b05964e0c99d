namespace Nebulynx.Game.Ui;

/// <summary>The hub of the main scene's interface. Each feature adds its own openers in its own folder.</summary>
public sealed partial class GuiController(MainGameWindow window, BackGroundChangerScript backgrounds)
    : Component
{
    private const float RegionChangeSeconds = 0.2f;

    private readonly List<BasePopup> activePopups = [];
    private GuiPopupController popups = null!;
    private Node blockPanelOfMainCanvas = null!;
    private Node blockPanelOfBars = null!;
    private Node blockPanelOfPopupCanvas = null!;
    private Node blockBackgroundCanvas = null!;

    public static GuiController Instance => Run.Get<GuiController>();

    /// <summary>Raised after a popup has joined or left the open ones.</summary>
    public static Signal ChangedCountOfActivePopupEvent { get; } = new(perRun: true);

    /// <summary>Carries the region being entered; <see cref="PlayerData.ActualRegion"/> is still the one being left.</summary>
    public Signal<int> StartChangeRegionEvent { get; } = new();

    public Signal EndChangeRegionEvent { get; } = new();

    /// <summary>The player has confirmed the restart.</summary>
    public Signal StartRestartGameEvent { get; } = new();

    public MainGameWindow MainGameWindow => window;
    public GuiUnblurController GuiUnblurController { get; private set; } = null!;
    public ResourceAnimator ResourceAnimator { get; private set; } = null!;

    /// <summary>The oldest open popup of a type, if there is one.</summary>
    public T? GetActivePopup<T>()
        where T : BasePopup => activePopups.OfType<T>().FirstOrDefault();

    /// <summary>Keeps taps from the bars and the field.</summary>
    /// <param name="sparesField">Leaves the cats and capsules within reach.</param>
    public void SetBlockOfMainCanvas(bool value, bool sparesField = false)
    {
        blockPanelOfMainCanvas.SetActive(value && !sparesField);
        blockPanelOfBars.SetActive(value && sparesField);
    }

    /// <summary>Keeps taps from the popups and everything under them.</summary>
    public void SetBlockOfPopupCanvas(bool value) => blockPanelOfPopupCanvas.SetActive(value);

    /// <summary>Keeps swipes from the region pager.</summary>
    public void SetBackgroundBlockActive(bool active) => blockBackgroundCanvas.SetActive(active);

    /// <summary>Lifts the money bar over the tint, until the popups have gone.</summary>
    public void UnBlurMoney() => GuiUnblurController.SetUnblurMoneyInformation();

    public void GoToNextScreen() => window.GoToScreen(PlayerData.ActualRegion + 1);

    public NewCatPopup OpenNewCatPopup() => OpenPopup<NewCatPopup>(TypePopup.NewCat);

    public void OpenSettingsPopup() => OpenPopup(TypePopup.Settings);

    protected override void OnCreated()
    {
        Run.Provide(this.Filling());
        this.Add(new ScreenEffect(() => IsSelectScreen));
        popups = this.Add(new GuiPopupController());
        blockPanelOfMainCanvas = AddBlockPanel(Layers.Hud).Hidden();
        blockPanelOfBars = AddBlockOfBars().Hidden();
        blockPanelOfPopupCanvas = AddBlockPanel(Layers.Popups).Hidden();
        blockBackgroundCanvas = AddBlockPanel(Layers.Background);
        GuiUnblurController = this.Add(new GuiUnblurController(window.MoneyInformationPanel));
        ResourceAnimator = this.Add(new ResourceAnimator(window.MoneyInformationPanel));
        AddBoosters();
        AddSpace();

        window.ChooseRegionFailedEvent.Add(this, OpenLockedRegionPopup);
        window.ChooseRegionSuccessEvent.Add(this, StartChangeRegion);
        window.RestartGameFailedEvent.Add(this, OpenFailRestartGamePopup);
        window.RestartGameSuccessEvent.Add(this, OpenSuccessRestartGamePopup);
    }

    private void StartChangeRegion(int idRegion)
    {
        // Asked again for the page it already rests on, the pager reports it again.
        if (backgrounds.IsChanging)
            return;
        backgrounds.BackGroundChangedEvent.Add(this, () => EndChangeRegion(idRegion));
        backgrounds.StartChangeRegion(idRegion, RegionChangeSeconds);
        StartChangeRegionEvent.Raise(idRegion);
    }

    private void EndChangeRegion(int idRegion)
    {
        PlayerData.ActualRegion = idRegion;
        EndChangeRegionEvent.Raise();
    }

    private Node AddBlockPanel(int layer)
    {
        var panel = this.AddNode($"Block of layer {layer}").Filling().OnLayer(layer).Blocking();
        panel.Order = int.MaxValue;
        return panel;
    }

    private Node AddBlockOfBars()
    {
        var panel = this.AddNode("Block of the bars").Filling().OnLayer(Layers.Hud);
        panel.Order = int.MaxValue;
        panel.AddNode("Top").Sized(Screen.Width, MainScreenPlaces.SkyHeight).Docked(Anchor.Top).Blocking();
        foreach (var (name, edge) in new[] { ("Left", Anchor.TopLeft), ("Right", Anchor.TopRight) })
            panel
                .AddNode(name)
                .Sized(MainScreenPlaces.ColumnWidth, MainScreenPlaces.ShownColumnsHeight)
                .Docked(edge)
                .Blocking();
        panel
            .AddNode("Bottom")
            .Sized(Screen.Width, MainScreenPlaces.BottomBarHeight)
            .Docked(Anchor.Bottom)
            .Blocking();
        return panel;
    }

    private BasePopup OpenPopup(TypePopup kind) => OpenPopup<BasePopup>(kind);

    private T OpenPopup<T>(TypePopup kind)
        where T : BasePopup
    {
        var popup =
            popups.OpenPopup(kind) as T ?? throw new ArgumentException($"{kind} is no {typeof(T).Name}.");
        popup.SafeShow();
        popup.ClosedEvent.Add(this, Forget);
        activePopups.Add(popup);
        ChangedCountOfActivePopupEvent.Raise();
        return popup;
    }

    private void Forget(BasePopup popup)
    {
        activePopups.Remove(popup);
        ChangedCountOfActivePopupEvent.Raise();
    }
}
