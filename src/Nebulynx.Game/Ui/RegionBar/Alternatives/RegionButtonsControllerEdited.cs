namespace Nebulynx.Game.Ui;

/// <summary>
/// A column that holds only the planets behind the player, and a glow where the next one goes. It closes up
/// behind the last planet shown, with the restart button right under it.
/// </summary>
public sealed class RegionButtonsControllerEdited(MainGameWindow window) : AlternativeRegionBar(window)
{
    /// <summary>A side button with its label is a little taller than a planet.</summary>
    private const float RestartGap = 30;

    private Box track = null!;

    protected override Vector2 Direction => -Vector2.UnitY;

    public override void ShowButtonsExcept(int excludedRegion)
    {
        ShowButtons(excludedRegion);
        SetActiveRegionButton(excludedRegion, withAnim: true);
    }

    protected override void OnCreated()
    {
        track = this.AddTrack().Rotated(90);
        base.OnCreated();
        LayOut();
    }

    protected override void LayOut()
    {
        var shown = GetButtons().Count(button => button.IsActive);
        RestartButton.At(PlaceOf(shown) + Direction * RestartGap);
        // The track ends with the last planet; the restart button hangs under it on its own.
        var length = Math.Max(shown, 1) * RegionBarLook.Spacing;
        track.Sized(length, track.Node.Size.Y).At((PlaceOf(0) + PlaceOf(shown - 1)) / 2);
        track.Node.SetActive(shown > 0);
    }
}
