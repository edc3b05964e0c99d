namespace Nebulynx.Lab;

/// <summary>The long way: four giants at home, the restart, a second planet again, then one universe after the other.</summary>
public sealed class Voyager(TestGame game, Random whim)
{
    private const int PlanetsLookedAt = 3;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    private static bool WantsRestart =>
        !Goal.HasRestarted && ActiveUniverse.GiantsMade >= MainGameWindow.GiantsToRestart;

    /// <summary>The next unfinished universe; while that is locked, home, where there are planets to open again.</summary>
    private static int WantedUniverse =>
        Goal.HasPlayedOnAfterRestart
        && CatsAndUniversesDB.GetAllUniverses().ElementAtOrDefault(Progress.GetUniverseDoneCount())
            is { } next
        && UniverseOffer.AvailabilityOf(next) == Availability.Free
            ? next.IdUniverse
            : 0;

    public bool MoveOn() =>
        WantsRestart
            ? Visit(ActiveUniverse.Giant.IdRegion) || game.TryPress("Restart", Window)
            : WantedUniverse != ActiveUniverse.Id && game.TryTap(SpaceController.Instance);

    /// <summary>False if that planet is in view already, or its button takes no taps just now.</summary>
    public bool Visit(int region) =>
        region != PlayerData.ActualRegion && game.TryTap(Window.GetRegionButton(region));

    public bool Answer(BasePopup popup) =>
        popup switch
        {
            SuccessRestartGamePopup => game.TryPress("restart_yes", popup),
            SelectGalaxyPopup universes => game.TryPress(
                universes.Shown.IdUniverse == WantedUniverse ? "select_galaxy" : "Right",
                popup
            ),
            ChoosePlanetAdvancePopup => whim.Next(PlanetsLookedAt) > 0 && game.TryPress("Right", popup),
            _ => false,
        };
}
