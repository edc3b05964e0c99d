namespace Nebulynx.Game.Field;

/// <summary>The way on from a universe's last planet.</summary>
public sealed class BigGalaxyButton : Component
{
    private SideButton button = null!;

    protected override void OnCreated() =>
        button = this.Add(
                new SideButton("icons/galaxy", ButtonLook.Menu, () =>
                    SpaceController.Instance.OnButtonPress()
                ),
                "BigGalaxy"
            )
            .Captioned("galaxy_button")
            .Hidden();

    protected override void OnFirstFrame() =>
        GameController.Instance.ChangeRegionFinishedEvent.Add(this, Refresh);

    private void Refresh()
    {
        button.Node.SetActive(PlayerData.ActualRegion == ActiveUniverse.Giant.IdRegion);
        button.KillTweens();
        button.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
