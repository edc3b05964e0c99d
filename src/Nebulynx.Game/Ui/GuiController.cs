namespace Nebulynx.Game.Ui;

/// <summary>The hub of the main scene's interface. Each feature adds its own openers in its own folder.</summary>
public sealed partial class GuiController : Component
{
    private readonly List<BasePopup> activePopups = [];
    private GuiPopupController popups = null!;
    private Node blockPanelOfMainCanvas = null!;
    private Node blockPanelOfPopupCanvas = null!;
    private Node blockBackgroundCanvas = null!;

    public static GuiController Instance => Run.Get<GuiController>();

    /// <summary>Raised after a popup has joined or left the open ones.</summary>
    public static Signal ChangedCountOfActivePopupEvent { get; } = new(perRun: true);

    public bool IsSelectScreen => false; // WIRE(selection): the selection state

    /// <summary>The oldest open popup of a type, if there is one.</summary>
    public T? GetActivePopup<T>()
        where T : BasePopup => activePopups.OfType<T>().FirstOrDefault();

    /// <summary>Keeps taps from the bars and the field.</summary>
    public void SetBlockOfMainCanvas(bool value) => blockPanelOfMainCanvas.SetActive(value);

    /// <summary>Keeps taps from the popups and everything under them.</summary>
    public void SetBlockOfPopupCanvas(bool value) => blockPanelOfPopupCanvas.SetActive(value);

    /// <summary>Keeps swipes from the region pager.</summary>
    public void SetBackgroundBlockActive(bool active) => blockBackgroundCanvas.SetActive(active);

    public BasePopup OpenLockedRegionPopup() => OpenPopup(TypePopup.LockRegion);

    protected override void OnCreated()
    {
        Run.Provide(this.Filling());
        this.Add(new ScreenEffect(() => IsSelectScreen));
        popups = this.Add(new GuiPopupController());
        blockPanelOfMainCanvas = AddBlockPanel(Layers.Hud).Hidden();
        blockPanelOfPopupCanvas = AddBlockPanel(Layers.Popups).Hidden();
        blockBackgroundCanvas = AddBlockPanel(Layers.Background);
    }

    private Node AddBlockPanel(int layer)
    {
        var panel = this.AddNode($"Block of layer {layer}").Filling().OnLayer(layer).Blocking();
        panel.Order = int.MaxValue;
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
