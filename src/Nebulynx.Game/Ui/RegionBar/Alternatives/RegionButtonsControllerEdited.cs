namespace Nebulynx.Game.Ui;

/// <summary>A column that holds only the planets behind the player, and a glow where the next one goes.</summary>
public sealed class RegionButtonsControllerEdited(MainGameWindow window) : AlternativeRegionBar(window)
{
    protected override Vector2 Direction => -Vector2.UnitY;

    public override void ShowButtonsExcept(int excludedRegion)
    {
        ShowButtons(excludedRegion);
        SetActiveRegionButton(excludedRegion, withAnim: true);
    }

    protected override void OnCreated()
    {
        this.AddTrack().Rotated(90);
        base.OnCreated();
    }
}
