namespace Nebulynx.Game.Economy;

/// <summary>Fills with merges.</summary>
public sealed class DiamondBowlButton() : BankButton("diamond_bowl_tooltip", "icons/bowl", "icons/diamond")
{
    private const int RequiredMerges = 100;

    /// <summary>A merge is announced twice: as it begins and as it ends.</summary>
    private const float HalfAMerge = 0.5f;

    public override int GetRequiredClickCount() => RequiredMerges;

    protected override void OnCreated()
    {
        // Listens before the base does, so that the announcement that brings the bowl out is not counted.
        CatController.CatsMergedEvent.Add(this, _ => ClickHandler(HalfAMerge));
        base.OnCreated();
        this.At(MainScreenPlaces.DiamondBowl);
        DiamondBowlPopup.CloseEvent.Add(this, StartCollectClicks);
    }

    protected override void DropPickup() => Spawner.CreateDiamondBowlBonus(onMissed: StartCollectClicks);
}
