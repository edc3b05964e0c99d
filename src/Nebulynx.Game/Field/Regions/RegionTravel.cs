namespace Nebulynx.Game.Field;

/// <summary>Takes the field from one region or universe to another.</summary>
internal sealed class RegionTravel(GameController game, RegionDisplay display) : Component
{
    public const float UniverseChangeSeconds = 0.25f;

    private const float CapsulesFadeSeconds = 0.2f;
    private const float CapsulesQuickFadeSeconds = 0.1f;
    private const float SecondsBeforeAutoTravel = 0.75f;

    public Signal Started { get; } = new();
    public Signal Finished { get; } = new();

    private static GuiController Gui => GuiController.Instance;
    private static MainGameWindow Window => Gui.MainGameWindow;

    protected override void OnCreated()
    {
        Gui.StartChangeRegionEvent.Add(this, _ => StartChangeRegionHandler());
        Gui.EndChangeRegionEvent.Add(this, CompliteProcessOfChangingRegion);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, OnUniverseChangeded);
        NewCatPopup.NewCatPopupClosedEvent.Add(this, CheckAutoTravel);
    }

    private void StartChangeRegionHandler()
    {
        Gui.SetBlockOfMainCanvas(true);
        display.Hide(CapsulesFadeSeconds);
        Window.RegionButtonsController.Init();
        Started.Raise();
    }

    private void CompliteProcessOfChangingRegion()
    {
        display.SetActiveRegion(PlayerData.ActualRegion);
        Gui.SetBlockOfMainCanvas(false);
        Gui.SetBlockOfPopupCanvas(false);
        Finished.Raise();
    }

    private void OnUniverseChangeded()
    {
        // This comes first, so that the hint of a first visit finds its capsule on the field.
        ChageUniverseHandler();
        FirstVisit.GetFirstMoney(game);
        game.CalculateNewTimeTillCreateCapsule();
        game.ReCalculateCPS();
        game.CreateCapsulesOnStart();
    }

    private void ChageUniverseHandler()
    {
        display.Hide(CapsulesQuickFadeSeconds);
        Window.RegionButtonsController.Init();
        this.After(UniverseChangeSeconds, ShowUniverse);
    }

    private void ShowUniverse()
    {
        display.Clear();
        display.SetActiveRegion(PlayerData.ActualRegion);
        Window.RefreshRegionButtons();
    }

    /// <summary>The view follows the first cat of a region to its planet, where she comes down to meet it.</summary>
    private void CheckAutoTravel(int idCat)
    {
        var (region, place) = Math.DivRem(idCat, CatsAndUniversesDB.CatsPerRegion);
        if (region > 0 && place == 0)
            this.After(SecondsBeforeAutoTravel, () => TravelToNewPlanet(region));
    }

    private void TravelToNewPlanet(int region)
    {
        // The giant takes her own place in the middle of her planet.
        if (region != PlayerData.ActualRegion && region != ActiveUniverse.Giant.IdRegion)
            display.LandsNextCat = true;
        Window.GoToScreen(region);
    }
}
