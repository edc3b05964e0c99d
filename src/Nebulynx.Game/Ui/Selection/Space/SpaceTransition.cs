namespace Nebulynx.Game.Ui;

/// <summary>The white flash that swaps the field for space and back. It takes every tap until the swap is over.</summary>
public sealed class SpaceTransition : Component
{
    private const float EnterSeconds = 0.5f;
    private const float LeaveSeconds = 1;

    private SpaceBackdrop backdrop = null!;
    private Box flash = null!;

    public bool IsMoving => flash.Node.IsActive;

    /// <param name="smoothStart">Whitens the screen first; otherwise space is there at once.</param>
    public void Enter(Action? onFinish, bool smoothStart)
    {
        if (smoothStart)
        {
            Whiten(EnterSeconds, () => Enter(onFinish, smoothStart: false));
            return;
        }
        backdrop.Node.SetActive(true);
        Clear(EnterSeconds, onFinish);
    }

    /// <param name="destination">What to dive into on the way, if anything.</param>
    /// <param name="onPreFinish">Called while the screen is all white.</param>
    public void Leave(Sprite? destination, Action? onPreFinish, Action? onFinish)
    {
        backdrop.DiveInto(destination, LeaveSeconds);
        Fade(1, LeaveSeconds)
            .Eased(Ease.InQuint)
            .OnComplete(() =>
            {
                backdrop.Hidden();
                Clear(LeaveSeconds, onFinish);
                // What waits on the field can be tapped as soon as it can be made out.
                flash.Node.BlocksTouches = false;
                onPreFinish?.Invoke();
            });
    }

    public void Whiten(float seconds, Action onWhite) =>
        Fade(1, seconds).Eased(Ease.InQuad).OnComplete(onWhite);

    /// <summary>Puts the field back in view at once. What was to follow the flash never does.</summary>
    public void Abort()
    {
        flash.Faded(0).Hidden().KillTweens();
        backdrop.Hidden();
    }

    protected override void OnCreated()
    {
        backdrop = this.Filling().Add(new SpaceBackdrop()).Hidden();
        flash = this.AddBox(Color.White).Named("Flash").Filling().OnLayer(Layers.Flash).Blocking();
        flash.Faded(0).Hidden();
    }

    private void Clear(float seconds, Action? onFinish) =>
        Fade(0, seconds).OnComplete(() => flash.Hidden()).OnComplete(onFinish);

    private Tween Fade(float alpha, float seconds)
    {
        flash.KillTweens();
        flash.Node.SetActive(true);
        flash.Node.BlocksTouches = true;
        return flash.FadeTo(alpha, seconds);
    }
}
