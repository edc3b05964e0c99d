namespace Nebulynx.Game.Field;

/// <summary>Paints each page of the pager with its planet, and keeps the field on the page it belongs to.</summary>
/// <param name="field">The parent of what stands on the planet, in world units.</param>
public sealed class BackGroundChangerScript(Pager pager, Node field) : Component
{
    private Image[] backgrounds = [];
    private int currRegion;
    private Tween? change;

    /// <summary>Raised when a change ends. A listener hears of one change only.</summary>
    public Signal BackGroundChangedEvent { get; } = new();

    public bool IsChanging => change?.IsActive == true;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>Moves the field to another page, after a pause in which its cats can leave.</summary>
    public void StartChangeRegion(int idNewRegion, float timeAnim)
    {
        if (idNewRegion == PlayerData.ActualRegion)
            EndChange(idNewRegion);
        else
            change = this.After(timeAnim, () => EndChange(idNewRegion));
    }

    public void ChangeArt()
    {
        for (var region = 0; region < backgrounds.Length; region++)
            backgrounds[region].Sprite = BackgroundOf(Progress.GetActualUniverse, region);
    }

    protected override void OnCreated()
    {
        backgrounds = [.. pager.Pages.Select(page => page.Add(new Image(), "Background").Filling())];
        pager.Moved.Add(this, FollowPage);
        Progress.PlanetChosen.Add(this, ChangeArt);
        Progress.UniverseSelected.Add(this, ChangeArt);
        ChangeArt();
    }

    private static Sprite BackgroundOf(int universe, int region) =>
        CatsAndUniversesDB.GetFixedPlanet(universe, region) is null
        && Progress.GetSelectedPlanetId(universe, region) < 0
            ? CatsAndUniversesDB.GetNeutralPlanetBackground()
            : CatsAndUniversesDB.GetPlanet(universe, region).RegionVisualParts[0];

    private void FollowPage() => field.At(pager.Pages[currRegion].WorldPosition.X, 0);

    private void EndChange(int region)
    {
        currRegion = region;
        FollowPage();
        BackGroundChangedEvent.Raise();
        BackGroundChangedEvent.Clear();
    }
}
