/*
 * Stacks three layers in a fixed square, from back to front: a coloured sky, the ground of the
 * cat's planet and the cat.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A square picture of a cat standing on its own planet.</summary>
public sealed class CatPortrait(CatDBItem cat) : Component
{
    public const float Side = 176;

    private static readonly IReadOnlyList<Color> Skies = [Theme.Ice, Theme.Lilac, Theme.Blush];

    protected override void OnCreated()
    {
        var planet = CatsAndUniversesDB.GetPlanet(cat.IdUniverse, cat.IdRegion);
        // The remainder picks the sky, so neighbours in the list differ: cats 0, 1 and 2 get Ice,
        // Lilac and Blush, and cat 3 gets Ice again.
        this.Sized(Side).AddBox(Skies[cat.IdCat % Skies.Count], 26).Filling();
        this.AddImage(
                Art.Get("kit/portrait-ground", new Dictionary<string, string> { ["planet"] = planet.Id })
            )
            .Docked(Anchor.Bottom);
        // Aligned to the middle of the bottom edge, so that a picture of any shape stands on the
        // ground.
        this.Add(
                new Image
                {
                    Sprite = cat.ChangedCatSprite,
                    Alignment = new(0.5f, 0),
                    LargestScale = 0.85f,
                }
            )
            .Filling(8);
    }
}
