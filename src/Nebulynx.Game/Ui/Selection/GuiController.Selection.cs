namespace Nebulynx.Game.Ui;

// The way out into space, where planets and universes are chosen, and the way back.
public sealed partial class GuiController
{
    private HyperJump hyperFlashLight = null!;
    private SpaceTransition space = null!;
    private Action? bufferAfterLanding;

    /// <summary>A planet has been chosen, and the way back to the field has begun.</summary>
    public Signal CloseNewRegionEvent { get; } = new();

    /// <summary>Stays as it is while the player steps from a selection screen into the store.</summary>
    public SelectType SelectScreenType { get; private set; }

    public bool IsSelectScreen => SelectScreenType != SelectType.None;

    /// <summary>From the first spark of a hyper-jump or a flash until the field is in view again.</summary>
    public bool IsInSpace => IsSelectScreen || hyperFlashLight.Node.IsActive || space.IsMoving;

    public void FlashLightToSpaceBackground(Action? onFinish, bool smoothStart) =>
        space.Enter(onFinish, smoothStart);

    /// <inheritdoc cref="SpaceTransition.Leave"/>
    public void SpaceBackgroundToFadedFlashLight(
        Sprite? destination,
        Action? onPreFinish,
        Action? onFinish = null
    ) => space.Leave(destination, onPreFinish, onFinish);

    /// <summary>Tears space open at a point of the world, and takes the player through to choose a planet.</summary>
    public void StartHyperFlashLight(Vector2 position, Action? afterLanding)
    {
        // A discovery outranks a swipe or a trip to the universes that began as its cats were merging.
        StayOnRegion(PlayerData.ActualRegion);
        SelectScreenType = SelectType.None;
        GetActivePopup<SelectGalaxyPopup>()?.CloseWithoutAction();
        space.Abort();

        hyperFlashLight.Play(position, seconds =>
            space.Whiten(seconds, () => OpenChoosePlanetPopup(afterLanding))
        );
    }

    public void StopHyperFlashLight() => hyperFlashLight.Hidden();

    public void OpenChoosePlanetPopup(Action? afterLanding)
    {
        bufferAfterLanding = afterLanding;
        StopHyperFlashLight();
        GoIntoSpace(SelectType.Planet);
    }

    public void OpenPlanetChooseFromBuffer() => OpenChoosePlanetPopup(bufferAfterLanding);

    public void OpenSelectUniversePopup()
    {
        StayOnRegion(0);
        GoIntoSpace(SelectType.Universe);
    }

    private void AddSpace()
    {
        hyperFlashLight = this.Add(new HyperJump()).Hidden();
        space = this.Add(new SpaceTransition());
        // However the notice or the store that interrupted a choice is left, the choice comes back.
        BasePopup.CountPopupsChangedEventForScenario.Add(this, _ => this.After(0, ShowSelectScreen));
        StoreController.Instance.BuyProcedureEndEvent.Add(this, ShowSelectScreen);
    }

    private void StayOnRegion(int region)
    {
        if (window.RegionPager.IsMoving || window.RegionPager.CurrentPage != region)
            window.GoToScreen(region);
    }

    private void GoIntoSpace(SelectType purpose)
    {
        SelectScreenType = purpose;
        space.Enter(ShowSelectScreen, smoothStart: false);
    }

    private void ShowSelectScreen()
    {
        var isBusy = BasePopup.GetCountPopups > 0 || StoreController.Instance.IsPurchaseProcess;
        if (!IsSelectScreen || space.IsMoving || isBusy)
            return;
        GuiUnblurController.SetBlurMoneyInformation();
        if (SelectScreenType == SelectType.Planet)
            OpenPopup<ChoosePlanetAdvancePopup>(TypePopup.ChoosePlanet).InitPopup(LandOnPlanet);
        else
            OpenPopup<SelectGalaxyPopup>(TypePopup.SelectUniversePopup).InitPopup(EnterUniverse);
    }

    private void LandOnPlanet(Sprite? planet)
    {
        LeaveSelection(planet, bufferAfterLanding);
        CloseNewRegionEvent.Raise();
    }

    private void EnterUniverse(Sprite? universe)
    {
        StayOnRegion(0);
        LeaveSelection(universe, PlayerData.PlayerProgressData.ChangeUniverseEvent);
    }

    private void LeaveSelection(Sprite? destination, Action? arrive) =>
        SpaceBackgroundToFadedFlashLight(destination, () =>
        {
            SelectScreenType = SelectType.None;
            arrive?.Invoke();
        });
}
