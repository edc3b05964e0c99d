namespace Nebulynx.Game.Economy;

/// <summary>A claimed daily or task reward, still in its wrapping.</summary>
public sealed class DailyRewardBonus(SpawnBonusType kind) : SpawnBonus(kind, "pickups/gift", Theme.Lemon)
{
    private int id;

    /// <summary>Carries the reward's id, and the place on the field where it was opened.</summary>
    public static Signal<int, Vector2> DailyRewardOpenedEvent { get; } = new(perRun: true);

    public void Init(int rewardId)
    {
        id = rewardId;
        View.Picture.Sprite = DailyRewardItems.Get(id).IconGame;
    }

    protected override void OnClick() => DailyRewardOpenedEvent.Raise(id, Node.Position);
}
