namespace Nebulynx.Game.Ui;

/// <summary>Invites the player to the planet that has just opened.</summary>
public sealed class NewPlanetOpenedPopup()
    : NoticePopup(
        new("new_planet_title", "new_planet_text", NewestPlanet.PlanetImage, Theme.Violet, "new_planet_yes")
    )
{
    private static PlanetDBItem NewestPlanet =>
        CatsAndUniversesDB.GetPlanet(
            PlayerData.PlayerProgressData.GetActualUniverse,
            PlayerData.PlayerProgressData.GetCountOpenedRegions - 1
        );
}
