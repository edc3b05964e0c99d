/*
 * Builds one cat per latitude around the globe's rim, plus a padlock, and reuses them for
 * whichever planet Show is given. The images come into being in OnCreated, so Show relies on that
 * having run. Each Show swaps the sprites and replays the pop-up from scale zero.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The first cats of a planet, who pop up on its globe to wave the player in. A locked one shows only their shadows.</summary>
public sealed class PlanetResidents : Component
{
    private const float GlobeRadius = 258;
    private const float PopSeconds = 0.3f;
    private const float SecondsBetweenPops = 0.07f;

    /// <summary>By level: degrees anticlockwise from the pole.</summary>
    private static readonly IReadOnlyList<float> Latitudes = [46, -46, 0];

    private readonly List<Image> cats = [];
    private Image padlock = null!;

    public void Show(PlanetDBItem planet, bool isLocked, float after)
    {
        // The index in the list doubles as the cat's level, so CatsOnPlanet needs an entry for
        // each latitude.
        foreach (var (level, cat) in cats.Index())
        {
            cat.Sprite = planet.CatsOnPlanet[level].Image;
            (cat.Shading, cat.Color) = isLocked
                ? (Shading.Silhouette, Theme.Ink)
                : (Shading.Tinted, Color.White);
            // With after at 0.25, the cats start at 0.25, 0.32 and 0.39 seconds.
            PopUp(cat, after + level * SecondsBetweenPops);
        }
        padlock.Node.SetActive(isLocked);
        PopUp(padlock, after);
    }

    protected override void OnCreated()
    {
        foreach (var latitude in Latitudes)
        {
            var upright = this.AddNode("Resident").Rotated(latitude);
            // The count is taken before this cat is added, so the sways last 1.1, 1.35 and 1.6
            // seconds and drift out of step.
            upright.RotateTo(latitude + 3, 1.1f + 0.25f * cats.Count).Eased(Ease.InOutSine).Yoyo();
            var cat = upright.Add(new Image { Alignment = new(0.5f, 0), LargestScale = 1.15f }, "Cat");
            cats.Add(cat.Sized(300, 270).Docked(Anchor.Bottom, 0, GlobeRadius));
        }
        padlock = this.AddImage("icons/lock").Sized(240);
    }

    private static void PopUp(Image image, float delay)
    {
        image.Scaled(0).KillTweens();
        image.ScaleTo(1, PopSeconds).Delayed(delay).Eased(Ease.OutBack);
    }
}
