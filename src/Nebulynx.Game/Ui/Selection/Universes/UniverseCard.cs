/*
 * Shows the picture of one universe, with a padlock and a location marker that are built once and
 * switched on or off by Show. The sway and the bobbing start in OnCreated, so paging to another
 * universe does not restart them.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The picture of a universe, under a padlock or a "you are here" pin when it has one.</summary>
public sealed class UniverseCard : Component
{
    private Image image = null!;
    private Image padlock = null!;
    private Node locationMarker = null!;

    public void Show(UniverseDBItem universe, bool isLocked)
    {
        image.Tinted(isLocked ? Theme.Grey : Color.White).Sprite = universe.UniverseSprite;
        padlock.Node.SetActive(isLocked);
        locationMarker.SetActive(universe.IdUniverse == ActiveUniverse.Id);
    }

    protected override void OnCreated()
    {
        image = this.Add(new Image(), "Universe").Sized(SelectionPopup.PictureSize).Rotated(-4);
        image.RotateTo(4, 4).Eased(Ease.InOutSine).Yoyo();
        padlock = this.AddImage("icons/lock").Sized(240);

        locationMarker = this.AddNode("Here").At(0, 410);
        // A square of 50 turned by 45 degrees reaches about 75 below the marker's centre, while
        // the tag ends at 44, so its lower corner sticks out as the tip of the pin.
        locationMarker.AddBox(Theme.Gold).Outlined(Theme.Ink, 7).Sized(50).Rotated(45).At(0, -40);
        var tag = locationMarker.AddBox(Theme.Gold, Box.Round).Outlined(Theme.Ink, 7).Sized(390, 88);
        tag.AddImage("icons/paw").Sized(62).At(Anchor.Left, 54);
        tag.AddLabel("galaxy_here", Theme.Bold(42)).Sized(270, 60).At(32, 0);
        locationMarker.MoveToY(430, 0.6f).Eased(Ease.InOutSine).Yoyo();
    }
}
