namespace Nebulynx.Lab;

// What a player does out in space.
public sealed partial class TestGame
{
    /// <summary>Taps the right arrow of a selection screen so many times, or the left one if negative.</summary>
    public void TurnCarousel(int steps)
    {
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            Press(steps > 0 ? "Right" : "Left");
            Wait(0.55);
        }
    }

    /// <summary>Waits for the chooser, takes the first planet that is free and waits for the popup of its first cat.</summary>
    public SelectablePlanetDBItem ChoosePlanet()
    {
        var chooser = WaitForPopup<ChoosePlanetAdvancePopup>();
        TurnCarousel(
            PlanetOffer.List().FindIndex(planet => PlanetOffer.AvailabilityOf(planet) == Availability.Free)
        );
        var planet = chooser.Shown;
        Press("choose_planet");
        WaitForPopup<NewCatPopup>();
        return planet;
    }
}
