namespace Nebulynx.Game.Goals;

/// <summary>A tab that slides along one axis between a hidden and a shown place.</summary>
public sealed class SimpleHint(Axis axis, float showedPosition, float hiddenPosition, float animationTime)
    : Component
{
    private const float SecondsBeforeSkip = 2;

    private Tween? animationTween;
    private bool canSkip;

    /// <summary>Its listeners, like those of the hiding, hear of one slide only.</summary>
    public Signal TabOpenedEvent { get; } = new();

    public Signal TabHiddenEvent { get; } = new();

    /// <summary>A tap anywhere sends the tab away.</summary>
    public bool HideOnTap { get; set; }

    public bool OnScreen { get; private set; }

    public void ShowButton() => Slide(onScreen: true, showedPosition, Ease.OutQuad, TabOpenedEvent);

    public void HideButton() => Slide(onScreen: false, hiddenPosition, Ease.InQuad, TabHiddenEvent);

    /// <summary>Stops the tab where it is.</summary>
    public void Reset() => animationTween?.Kill();

    public void SetSkipOn() => canSkip = true;

    public void SetSkipOff() => canSkip = false;

    protected override void OnCreated()
    {
        Node.Position = PlaceAt(hiddenPosition);
        this.After(SecondsBeforeSkip, SetSkipOn);
        Run.Current.Pointer.Pressed.Add(this, _ =>
        {
            if (IsActiveAndEnabled && HideOnTap && OnScreen && canSkip)
                HideButton();
        });
    }

    private Vector2 PlaceAt(float coordinate) =>
        axis == Axis.Horizontal ? new(coordinate, Node.Position.Y) : new(Node.Position.X, coordinate);

    private void Slide(bool onScreen, float coordinate, Ease ease, Signal arrived)
    {
        Reset();
        OnScreen = onScreen;
        animationTween = this.MoveTo(PlaceAt(coordinate), animationTime)
            .Eased(ease)
            .OnComplete(arrived.Raise)
            .OnComplete(arrived.Clear);
    }
}
