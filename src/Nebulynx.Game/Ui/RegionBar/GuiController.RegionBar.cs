/*
 * Passes both steps of a cat's flight to the run's one FlyingCat, Init before Start.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public void InitGameFlyingCat(SpriteRenderer newCat) => Run.Get<FlyingCat>().InitGameFlyingCat(newCat);

    public void StartGameFlyingCat(int planetId, Action onFinish) =>
        Run.Get<FlyingCat>().StartGameFlyingCat(planetId, onFinish);
}
