namespace Nebulynx.Game.Ui;

/// <summary>Says how many cats are still to be discovered before the next planet opens.</summary>
public sealed class LockedRegionPopup()
    : NoticePopup(
        new(
            "locked_region_title",
            "locked_region_text",
            CatsAndUniversesDB.GetNeutralPlanetImage(),
            Theme.Violet
        )
    )
{
    // The six of the newest planet, and the first of the next.
    private const int CatsToNextPlanet = CatsAndUniversesDB.CatsPerRegion + 1;

    protected override void AddDetails(PopupWindow window, Showcase showcase)
    {
        var progress = PlayerData.PlayerProgressData;
        var found = progress.GetCountOpenedCatsInRegion(
            progress.GetActualUniverse,
            progress.GetCountOpenedRegions - 1
        );

        showcase.Picture.AddImage("icons/lock").Sized(130).At(120, -100);
        window.Body.Add(new Amount(Art.Get("rewards/cats"))).Label.Content = $"{CatsToNextPlanet - found}";
    }
}
