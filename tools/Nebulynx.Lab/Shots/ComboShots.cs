/*
 * Pictures the combo as it fills and pays, and a falling diamond. The combo steps pet the cat
 * until a condition holds, so they do not depend on how many taps that takes; the diamond skips
 * play and comes straight from the pool.
 */
namespace Nebulynx.Lab;

public sealed class ComboShots : IShots
{
    private static readonly Saves Busy = Saves.WithOpenedCats(5).WithCats(4, 3, 2, 1, 0);

    public IEnumerable<Shot> Shots =>
        [
            new("combo-filling", Busy, game =>
                game.PetCatUntil(() => ComboTapController.Instance.CurrentFill > 0.7f)
            )
            {
                SettleSeconds = 0.15,
            },
            new("combo-paid", Busy, game => game.PetCatUntil(game.Shows<ComboReward>))
            {
                SettleSeconds = 0.8,
            },
            new("diamond-drop", Busy, _ =>
                MoneyObjectsPool.GetDiamondObject().Show(new(0, -2), 1, addToDiamonds: true)
            )
            {
                SettleSeconds = 1.1,
            },
        ];
}
