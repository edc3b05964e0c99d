namespace Nebulynx.Game.Goals;

/// <summary>The button of a timed set. With the clock running, a finished task is worth a bell.</summary>
public sealed class FastTaskButton : TaskButton
{
    protected override void ShowAttentionMarker()
    {
        base.ShowAttentionMarker();
        SoundController.Play2D("toaster");
    }
}
