namespace Nebulynx.Game.Economy;

/// <summary>A claimed daily or task reward, still in its wrapping.</summary>
public sealed class DailyRewardBonus(SpawnBonusType kind)
    : SpawnBonus(kind, "pickups/gift", Theme.Lemon),
        IUpdate
{
    private int id;
    private bool wasCovered;

    /// <summary>Carries the reward's id, and the place on the field where it was opened.</summary>
    public static Signal<int, Vector2> DailyRewardOpenedEvent { get; } = new(perRun: true);

    /// <summary>Carries the id of a reward that lay in plain view for all its time, and was left to burst.</summary>
    public static Signal<int> PassedUpEvent { get; } = new(perRun: true);

    public static bool IsFieldCovered => BasePopup.GetCountPopups > 0 || GuiController.Instance.IsInSpace;

    public void Init(int rewardId)
    {
        id = rewardId;
        View.Picture.Sprite = DailyRewardItems.Get(id).IconGame;
        OnMissed = OnBurst;
    }

    public void Update() => wasCovered |= IsFieldCovered;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The popup that it was claimed in is still closing while it falls.
        FallenEvent.Add(this, _ => wasCovered = false);
    }

    protected override void OnClick() => DailyRewardOpenedEvent.Raise(id, Node.Position);

    private void OnBurst()
    {
        if (!wasCovered)
            PassedUpEvent.Raise(id);
    }
}
