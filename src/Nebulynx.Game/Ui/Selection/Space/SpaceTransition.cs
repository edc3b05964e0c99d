namespace Nebulynx.Game.Ui;

/// <summary>The white flash that swaps the field for space and back. It takes every tap until the swap is over.</summary>
public sealed class SpaceTransition : Component
{
    private const float EnterSeconds = 0.5f;
    private const float LeaveSeconds = 1;

    private SpaceBackdrop spaceBackground = null!;
    private Box flashLightBackground = null!;

    public bool IsMoving => flashLightBackground.Node.IsActive;

    /// <param name="smoothStart">Whitens the screen first; otherwise space is there at once.</param>
    public void Enter(Action? onFinish, bool smoothStart)
    {
        if (smoothStart)
        {
            Whiten(EnterSeconds, () => Enter(onFinish, smoothStart: false));
            return;
        }
        // Already out there, the player need not wait for a flash that has passed.
        if (spaceBackground.Node.IsActive && !IsMoving)
        {
            onFinish?.Invoke();
            return;
        }
        spaceBackground.Node.SetActive(true);
        Clear(EnterSeconds, onFinish);
    }

    /// <param name="destination">What to dive into on the way, if anything.</param>
    /// <param name="onPreFinish">Called while the screen is all white.</param>
    public void Leave(Sprite? destination, Action? onPreFinish, Action? onFinish)
    {
        spaceBackground.DiveInto(destination, LeaveSeconds);
        Fade(1, LeaveSeconds)
            .Eased(Ease.InQuint)
            .OnComplete(() =>
            {
                spaceBackground.Hidden();
                Clear(LeaveSeconds, onFinish);
                // What waits on the field can be tapped as soon as it can be made out.
                flashLightBackground.Node.BlocksTouches = false;
                onPreFinish?.Invoke();
            });
    }

    public void Whiten(float seconds, Action onWhite) =>
        Fade(1, seconds).Eased(Ease.InQuad).OnComplete(onWhite);

    /// <summary>Puts the field back in view at once. What was to follow the flash never does.</summary>
    public void Abort()
    {
        flashLightBackground.Faded(0).Hidden().KillTweens();
        spaceBackground.Hidden();
    }

    protected override void OnCreated()
    {
        spaceBackground = this.Filling().Add(new SpaceBackdrop()).Hidden();
        flashLightBackground = this.AddBox(Color.White)
            .Named("Flash")
            .Filling()
            .OnLayer(Layers.Flash)
            .Blocking();
        flashLightBackground.Faded(0).Hidden();
    }

    private void Clear(float seconds, Action? onFinish) =>
        Fade(0, seconds).OnComplete(() => flashLightBackground.Hidden()).OnComplete(onFinish);

    private Tween Fade(float alpha, float seconds)
    {
        flashLightBackground.KillTweens();
        flashLightBackground.Node.SetActive(true);
        flashLightBackground.Node.BlocksTouches = true;
        return flashLightBackground.FadeTo(alpha, seconds);
    }
}
