namespace Nebulynx.Game.Goals;

/// <summary>A step of the newer form of the intro.</summary>
public sealed class NewComicsStepController(Text? text) : Component
{
    private Tween? sequence;

    /// <summary>The caption comes from below.</summary>
    public bool TextDownSide { get; init; }

    /// <summary>The step stays, without its caption, under those that follow.</summary>
    public bool DontHideAfterDisable { get; init; }

    /// <summary>Shown for as long as the step is.</summary>
    public Node? LinkedObjects { get; init; }

    public void SetActive(bool active)
    {
        sequence?.Kill();
        text?.Node.SetActive(active);
        if (active)
        {
            Node.SetActive(true);
            OnEnableMy();
            Log.Info($"active {Node.Name}");
        }
        else if (!DontHideAfterDisable)
            ForceClose();
    }

    public void ForceClose() => Node.SetActive(false);

    protected override void OnEnabled() => LinkedObjects?.SetActive(true);

    protected override void OnDisabled() => LinkedObjects?.SetActive(false);

    private void OnEnableMy() =>
        sequence = text is null ? null : ComicCaption.SlideIn(text, rises: TextDownSide);
}
