namespace Nebulynx.Lab;

// Journeys between planets.
public sealed partial class TestGame
{
    /// <summary>Taps a planet of the bar, as soon as the bar allows, and waits for its field.</summary>
    public void TravelTo(int region)
    {
        var button = GuiController.Instance.MainGameWindow.GetRegionButton(region);
        WaitUntil(() => Finger.CanTap(button));
        Finger.Tap(button);
        WaitForRegion(region);
    }

    /// <summary>Waits until a region is in view and its cats have grown.</summary>
    public void WaitForRegion(int region)
    {
        WaitUntil(() => PlayerData.ActualRegion == region);
        Wait(0.35);
    }

    /// <summary>Goes to the giant and starts over.</summary>
    public void RestartUniverse()
    {
        TravelTo(MainGameWindow.Regions - 1);
        Press("Restart");
        WaitForPopup<SuccessRestartGamePopup>();
        Press("restart_yes");
        WaitForRegion(0);
    }
}
