/*
 * Pictures the field of cats and capsules at rest, in the middle of a movement, and on other
 * regions. Most shots add to the Busy save or use it as it is. The moving ones depend on exact
 * timing: their steps stop in mid-action, and a short SettleSeconds keeps the moment from passing.
 */
namespace Nebulynx.Lab;

public sealed class FieldShots : IShots
{
    private static readonly Saves Busy = Saves
        .WithOpenedCats(8)
        .WithCats(0, 1, 2, 0, 3, 1, 5, 1, 4, 2, 0)
        .WithCoins(12480);

    public IEnumerable<Shot> Shots =>
        [
            new("field-busy", Busy.WithCapsules(2), game => game.Wait(25)) { SettleSeconds = 0.6 },
            new("field-merge", Busy, game => game.Merge(1)) { SettleSeconds = 0.15 },
            new("field-drag", Busy, Carry) { SettleSeconds = 0.02 },
            new("field-capsules", Saves.WithOpenedCats(3).WithCapsules(3), OpenOneAsOthersFall)
            {
                SettleSeconds = 0.1,
            },
            new("field-full", Busy.WithCapsules(5), game => GoTo(game, region: 1)),
            new("field-giant", Saves.WithOpenedCats(27), game => GoTo(game, region: 4)) { SettleSeconds = 3 },
        ];

    private static void Carry(TestGame game)
    {
        game.Wait(0.5);
        // Takes the last cat in the list. If no point on it can be found, Value throws, and
        // nothing is dragged.
        var grip = game.Finger.PointOn(game.Cats[^1])!.Value;
        // The pointer is not lifted in this method, so the cat is still held when the step ends,
        // 19 moves or (-266, -114) away from the grip.
        game.Run.Pointer.Down(grip);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Run.Pointer.Move(grip + new Vector2(-14, -6) * frame);
            game.Step();
        }
    }

    private static void OpenOneAsOthersFall(TestGame game)
    {
        // When the tap comes, the two new capsules are 0.75 and 0.25 seconds old, so they are
        // caught at different stages.
        GameController.Instance.CreateNewCapsule();
        game.Wait(0.5);
        GameController.Instance.CreateNewCapsuleWithParticles();
        game.Wait(0.25);
        game.Finger.Tap(game.Capsules[1]);
    }

    private static void GoTo(TestGame game, int region)
    {
        GuiController.Instance.MainGameWindow.GoToScreen(region);
        game.Wait(1);
    }
}
