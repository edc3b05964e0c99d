namespace Nebulynx.Game.Goals;

/// <summary>A region never opens without a popup, so that is when it looks.</summary>
public sealed class OpenXLocations() : TaskScenario(TypeTask.OpenLocations)
{
    protected override void Listen(IHasNode owner) =>
        BasePopup.CountPopupsChangedEventForScenario.Add(owner, _ => Check());
}
