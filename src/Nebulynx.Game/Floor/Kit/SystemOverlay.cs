namespace Nebulynx.Game.Floor;

/// <summary>Something shown over the whole game, as a phone would: it fades in, blocks all under it and leaves once.</summary>
public abstract class SystemOverlay : Component
{
    private const float FadeSeconds = 0.2f;

    public bool IsLeaving { get; private set; }

    protected abstract void Build();

    /// <summary>Fades out and then reports, so that what follows is seen. Only the first call counts.</summary>
    protected void Leave(Action report)
    {
        if (IsLeaving)
            return;
        (IsLeaving, Node.Interactable) = (true, false);
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy).OnComplete(report);
    }

    protected sealed override void OnCreated()
    {
        Node.KeepAcrossScenes();
        this.Filling().OnLayer(Layers.System).Blocking().Faded(0).FadeTo(1, FadeSeconds);
        Build();
    }
}
