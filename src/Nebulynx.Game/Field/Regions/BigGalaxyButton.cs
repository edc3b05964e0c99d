namespace Nebulynx.Game.Field;

/// <summary>
/// The way on from a universe's last planet: a rocket to the universes, so that it is never taken for the galaxy
/// beside the buttons, which says which universe this is.
/// </summary>
public sealed class BigGalaxyButton : Component
{
    private SideButton button = null!;

    protected override void OnCreated() =>
        button = this.Add(
                new SideButton("icons/launch", ButtonLook.Menu, () =>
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
