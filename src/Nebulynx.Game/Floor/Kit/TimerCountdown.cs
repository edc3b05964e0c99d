namespace Nebulynx.Game.Floor;

/// <summary>Keeps the text on its node at the time that a saved timer has left.</summary>
public sealed class TimerCountdown(TypeTimer kind) : Component, IUpdate
{
    private TimeSpan? shown;

    public void Update()
    {
        var clock = TimeController.Instance;
        if (clock.GetTimer(kind) is not { } timer)
            return;
        var left = clock.GetTimeLeft(timer, clock.GetCurrentTime());
        if (left != shown)
            (shown, Node.Get<Text>()!.Content) = (left, GameHelper.GetTimeStringLikeTimer(left));
    }

    protected override void OnEnabled() => Update();
}
