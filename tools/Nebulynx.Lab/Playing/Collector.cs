/*
 * Works in two steps, a turn or more apart: Collect taps something on the field, and the popup
 * that may come up is handed by the Bot to Answer. Both steps ask the same questions about
 * diamonds, free offers and videos, so an offer is opened only when it can be taken.
 */
namespace Nebulynx.Lab;

/// <summary>Takes what the game holds out: pickups, flyers, full banks, finished tasks and the daily gift.</summary>
public sealed class Collector(TestGame game, VideoHabit videos)
{
    private static bool CanPayForSaucer => ShoppingList.SpareDiamonds >= BonusCatPopup.DiamondAmount;

    private bool WantsDoubleIncome => videos.Wants(VideoPrize.DoubleIncome) && IncomeBoosters.Double is null;

    /// <summary>
    /// Exists stops at the first tap that lands, so a turn makes one gesture at most. ToList
    /// settles the candidates before a tap can change the tree.
    /// </summary>
    public bool Collect() =>
        game.Spawner.GetActive().Exists(game.TryTap)
        || game.Run.Stage.Screen.FindAll<Component>().Where(IsHeldOut).ToList().Exists(game.TryTap);

    /// <summary>
    /// The order matters: a free shower uses up no video, and a video for the saucer goes before
    /// diamonds. On false the popup passes to the Voyager, then to the WayBack.
    /// </summary>
    public bool Answer(BasePopup popup) =>
        popup switch
        {
            GoalPopup => game.TryPress("Task action", popup),
            DailyRewardPopup => popup
                .Node.FindAll<DailyRewardElement>()
                .Any(day => game.TryTap(day.GetButton)),
            SBMoreCapsulesForAdsPopup when CapsuleShower.IsOfferFree => game.TryTap(game.The<VideoButton>()),
            SBMoreCapsulesForAdsPopup or BonusCatPopup when videos.Wants(VideoPrize.Flyer) => videos.Watch(
                popup
            ),
            BonusCatPopup => CanPayForSaucer && game.TryPress($"{TypeMoney.Diamond} price", popup),
            IncomeOfferPopup => WantsDoubleIncome && videos.Watch(popup),
            _ => false,
        };

    private bool IsHeldOut(Component thing) =>
        thing switch
        {
            BonusCatController saucer => saucer.Launched
                && (CanPayForSaucer || videos.Wants(VideoPrize.Flyer)),
            MoreCapsulesController cloud => cloud.Launched
                && (CapsuleShower.IsOfferFree || videos.Wants(VideoPrize.Flyer)),
            BankButton bank => bank.CurrentState == BankState.ready,
            FastTaskButton => FastTaskController.Instance.TaskDone,
            DailyRewardInfoTimer => !DailyTrack.IsOver
                && TimeController.Instance.GetTimer(TypeTimer.DailyRewardTimer) is null,
            DoubleCoinsInfoTimer => WantsDoubleIncome,
            _ => false,
        };
}
