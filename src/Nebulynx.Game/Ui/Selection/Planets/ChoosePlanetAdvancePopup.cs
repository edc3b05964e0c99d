/*
 * Presents the planets on offer in a carousel and stores the one chosen for the new region.
 * AddContent loads the list and builds the carousel, whose changes reach Refresh through
 * DirectionHandler. Price, texts, purchase and choice all read Shown, which follows the carousel's
 * index, so they refer to the planet in the middle.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Lets the player choose which planet a new region will be. There is no way home but to choose.</summary>
public sealed class ChoosePlanetAdvancePopup() : SelectionPopup("choose_planet_title", "choose_planet")
{
    private const float HintSeconds = 3;

    private List<SelectablePlanetDBItem> planetsList = [];
    private SelectableMenu selectableMenu = null!;
    private PlanetResidents residents = null!;

    /// <summary>The planet in the middle of the carousel.</summary>
    public SelectablePlanetDBItem Shown => planetsList[selectableMenu.CurrentIndex];

    protected override int Price => Shown.priceDiamond;

    public void ChoosePlanet()
    {
        var (universe, region) = (ActiveUniverse.Id, PlanetOffer.Region);
        // The choice is saved for this universe and region before Depart starts the way back.
        Progress.SetSelectedPlanetId(universe, region, Shown.Id);
        SelectablePlanetsDB.SetChosen(Shown.Id);
        Depart(Shown.planet.PlanetImage);
        Analitics.PlanetOpen(universe, region);
    }

    protected override void Choose() => ChoosePlanet();

    protected override void AddContent()
    {
        // Granted before the list is read, so the offer is drawn up with the gift already given.
        PlanetOffer.GrantFarewellGift();
        planetsList = PlanetOffer.List();

        var afloat = Stage.AddNode("Afloat");
        afloat.MoveToY(-18, 2.2f).Eased(Ease.InOutSine).Yoyo();
        selectableMenu = afloat.Add(new SelectableMenu(SwipeInput, ButtonInput));
        // The pictures must keep the order of planetsList, because Shown looks up the carousel's
        // index in it.
        selectableMenu.Init([.. planetsList.Select(offer => offer.planet.PlanetImage)]);
        selectableMenu.OnSelectableMenuChange.Add(this, DirectionHandler);
        residents = afloat.Add(new PlanetResidents());

        // The swipe hint is shown once, then remembered in the preferences. Setup added below this
        // return would be skipped on later openings.
        if (Prefs.GetInt(Key.Prefs.SelectPlanetHint) == 1)
            return;
        ButtonInput.ShowHint(HintSeconds);
        Prefs.SetInt(Key.Prefs.SelectPlanetHint, 1);
    }

    protected override void Refresh()
    {
        var availability = PlanetOffer.AvailabilityOf(Shown);
        Show(
            Localizator.localized(Shown.planet.Name),
            Localizator.localized(Shown.planet.Description),
            availability,
            Localizator.Format("opengalaxies3", Shown.availableInUniverse)
        );
        Dots.Show(selectableMenu.CurrentIndex, planetsList.Count);
        // The residents are given the carousel's animation time as their delay, to come after the
        // slide.
        residents.Show(Shown.planet, availability == Availability.Locked, after: SelectableMenu.AnimTime);
    }

    protected override void RecordPurchase()
    {
        SelectablePlanetsDB.SetBought(Shown.Id);
        // Keeps the price paid under a key of its own for each planet, made of the prefix and the
        // planet's id.
        Prefs.SetInt(Key.Prefs.DiamondBoughtPlanet + Shown.Id, Price);
    }

    private void DirectionHandler(Direction direction)
    {
        Refresh();
        SoundController.Play2D("whoosh");
    }
}
