namespace Nebulynx.Game.Ui;

/// <summary>Says how many cats are still to be discovered before the next planet opens.</summary>
public sealed class LockedRegionPopup : FallAnimationPopup
{
    // The six of the newest planet, and the first of the next.
    private const int CatsToNextPlanet = 7;

    private static int CatsToGo
    {
        get
        {
            var progress = PlayerData.PlayerProgressData;
            var newestRegion = progress.GetCountOpenedRegions - 1;
            return CatsToNextPlanet
                - progress.GetCountOpenedCatsInRegion(progress.GetActualUniverse, newestRegion);
        }
    }

    protected override void Init()
    {
        var window = AddWindow("locked_region_title");
        window
            .AddShowcase(Art.Get("planets/neutral/globe"), Theme.Violet)
            .Picture.AddImage("icons/lock")
            .Sized(130)
            .At(120, -100);
        window.AddParagraph("locked_region_text");
        window.Body.Add(new Amount(Art.Get("rewards/cats"))).Label.Content = $"{CatsToGo}";
        window.Footer.AddButton("ok", PressNo);
        window.AddCloseButton(PressNo);
    }
}
