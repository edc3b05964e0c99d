/*
 * Shows one of two buttons, depending on whether the FreeCatDelay timer exists: the video without
 * it, the countdown with it. Update checks this again each time and swaps them. Pressing the video
 * only runs onClick, so whoever gives the cat must call StartCoolDown, as FreeCatShopElem does.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Offers a cat for a video, or counts down to the next such offer.</summary>
public sealed class FreeCatButton(Action onClick) : Component, IUpdate
{
    private const double CoolDownSeconds = 120;
    private const float PollSeconds = 1;
    private const float FirstPollSeconds = 2;

    private VideoButton video = null!;
    private PushButton countdown = null!;

    private static ITimeController Clock => TimeController.Instance;
    private static TimerObject? CoolDown => Clock.GetTimer(TypeTimer.FreeCatDelay);

    public static void StartCoolDown() => Clock.CreateTimer(TypeTimer.FreeCatDelay, CoolDownSeconds);

    public void Update()
    {
        // A finished timer must go first, because its mere existence keeps the countdown on show
        // below.
        if (CoolDown is { IsDone: true } over)
            Clock.DestroyTimer(over);

        video.Node.SetActive(CoolDown is null);
        countdown.Node.SetActive(CoolDown is not null);
    }

    protected override void OnCreated()
    {
        this.Sized(PushButton.Small);
        video = this.Add(
            new VideoButton(PollSeconds, onClick, PushButton.Small)
            {
                FirstPollAfter = CoolDown is null ? FirstPollSeconds : 0,
            }
        );
        video.ReadyChanged.Add(this, Caption);
        // Until ReadyChanged reports a video, the button reads as unavailable.
        Caption(isReady: false);

        countdown = this.Add(new PushButton(ButtonLook.Disabled, PushButton.Small, null), "Countdown")
            .WithIcon("icons/clock");
        countdown.Interactable = false;
        countdown.Label.Node.Attach(new TimerCountdown(TypeTimer.FreeCatDelay));
        // Settles at once which button is seen; it touches both, so it must come after both are
        // made.
        Update();
    }

    private void Caption(bool isReady) =>
        video.Label.Content = Localizator.localized(isReady ? VideoButton.Caption : "Unavailable");
}
