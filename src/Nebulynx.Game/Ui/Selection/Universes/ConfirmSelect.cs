/*
 * Builds one row per region in OnCreated and refills those rows at each Show for the universe
 * asked for. Describe picks the globe and the name of a row, and may store a planet choice in the
 * player's progress as it does so. Show then aims the list at the newest opened region and plays
 * the entrance. Closing only hides the panel, so the same rows serve the next time.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Lists the five planets of a universe, as far as the player knows them.</summary>
public sealed class ConfirmSelect : Component
{
    private const float AppearSeconds = 0.2f;
    private const float RowHeight = 256;

    private readonly List<(Image Globe, Text Name)> planets = [];
    private PopupWindow window = null!;
    private ScrollList list = null!;
    /// <summary>
    /// Set by Show, so Snap needs a Show before it.
    /// </summary>
    private Image target = null!;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public void Show(int universe)
    {
        foreach (var (region, (globe, name)) in planets.Index())
        {
            (globe.Sprite, name.Content) = Describe(universe, region);
            // Describe returns an empty name for a planet not chosen yet, and the label is then
            // switched off.
            name.Node.SetActive(name.Content != "");
        }
        Node.SetActive(true);
        // With three regions opened, the row at index 2 is the target. With none, Max turns -1
        // into 0 and the list aims at the first row.
        target = planets[Math.Max(0, Progress.GetCountOpenedRegionsInUniverse(universe) - 1)].Globe;
        Snap();

        SoundController.Play2D("popupOpen");
        this.Faded(0).FadeTo(1, AppearSeconds);
        window.Scaled(0.7f).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => this.Hidden();

    /// <summary>Scrolls the newest opened planet into view.</summary>
    public void Snap() => SnapTo(target);

    public void SnapTo(IHasNode item) => list.ScrollTo(item);

    protected override void OnCreated()
    {
        this.Filling().AddBox(Theme.Night.WithAlpha(0.85f)).Filling().Node.Attach(new Button(Hide));
        window = this.Add(new PopupWindow("galaxy_planets", PopupWindow.Usual));
        window.AddCloseButton(Hide);
        list = window.AddList(height: 1340);
        for (var region = 0; region < MainGameWindow.Regions; region++)
            AddRow(region);
    }

    /// <summary>
    /// The last region is exempt from the test for a missing choice, so its planet is shown by name
    /// from the start, though with the disabled picture until the region is opened.
    /// </summary>
    private static (Sprite Globe, string Name) Describe(int universe, int region)
    {
        var isLast = region == MainGameWindow.Regions - 1;
        var isFixed = CatsAndUniversesDB.GetFixedPlanet(universe, region) is not null;
        // A planet that nobody gets to choose is no secret.
        if (isFixed && region > 0 && !isLast && Progress.GetSelectedPlanetId(universe, region) < 0)
            Progress.SetSelectedPlanetId(universe, region, 0);
        // A negative id means that nothing was chosen. A fixed planet in a middle region has just
        // had 0 stored in place of that, so it goes on to be shown by name.
        if (!isLast && Progress.GetSelectedPlanetId(universe, region) < 0)
            return (CatsAndUniversesDB.GetNeutralPlanetImage(), "");

        var planet = CatsAndUniversesDB.GetPlanet(universe, region);
        // Regions count from 0, so region 4 is open only once the number of opened regions reaches
        // 5.
        var isOutOfReach = isLast && Progress.GetCountOpenedRegionsInUniverse(universe) <= region;
        return (
            isOutOfReach ? planet.PlanetImageDisabled : planet.PlanetImage,
            Localizator.localized(planet.Name)
        );
    }

    /// <summary>
    /// Rows have to be added in region order, because Show takes a row's place in the planets list
    /// as its region.
    /// </summary>
    private void AddRow(int region)
    {
        var row = list
            .Content.AddBox(Theme.Hud, 44)
            .Outlined(Theme.Ink, 6)
            .Sized(list.Node.Size.X - 12, RowHeight);
        row.AddImage("effects/glow").Sized(RowHeight).At(Anchor.Left, 146).Tinted(Theme.Nebula);
        var globe = row.Add(new Image(), "Globe").Sized(RowHeight - 14).At(Anchor.Left, 146);
        var caption = row.AddColumn(4).At(126, 0);
        caption
            .AddText(Theme.Body(38, Theme.Lilac), Localizator.Format("planet_number", region + 1))
            .Hugging(460);
        planets.Add((globe, caption.AddText(Theme.Outlined(54)).Wrapping().Hugging(460)));
    }
}
