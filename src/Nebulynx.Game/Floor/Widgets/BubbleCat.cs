/*
 * Holds one cat's data and place apart from what is drawn: Init looks the cat up and stores it,
 * and Refresh copies sprite, position and scale to the node. Init must therefore come before
 * Refresh and the getters that read the cat, and the component must have been created, since
 * OnCreated makes the renderer.
 */
namespace Nebulynx.Game.Floor;

/// <summary>A half-transparent picture of one of the active universe's cats.</summary>
public sealed class BubbleCat : Component
{
    private const float Opacity = 0.5f;

    private SpriteRenderer picture = null!;
    private Vector2 position;
    private CatDBItem cat = null!;
    private Sprite sprite = null!;

    /// <summary>
    /// The universe is read here and not again, so after a change of universe the old cat stays
    /// until the next call.
    /// </summary>
    public void Init(Vector2 pos, int id)
    {
        position = pos;
        cat = CatsAndUniversesDB.GetCatInfo(PlayerData.PlayerProgressData.GetActualUniverse, id);
        sprite = cat.CatSprite;
    }

    /// <summary>Shows what <see cref="Init"/> was given.</summary>
    public void Refresh() =>
        (picture.Sprite, Node.Position, Node.Scale) = (sprite, position, GetLocalScale());

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// The stored place, which the node takes only at Refresh.
    /// </summary>
    public Vector2 GetPos() => position;

    public Sprite getSprite() => sprite;

    public int GetId() => cat.IdCat;

    public Vector2 GetLocalScale() => new(cat.ScaleFactorWithMultiply);

    protected override void OnCreated() =>
        picture = Node.Attach(new SpriteRenderer { Color = Color.White.WithAlpha(Opacity) });
}
