using System.Globalization;

namespace Nebulynx.Game.State;

/// <summary>Shifts the frame time onto real time, again whenever the game comes back from the background.</summary>
public sealed class SynchronizedTime : Component
{
    private const double RetrySeconds = 3;
    private static readonly TimeSpan requestLimit = TimeSpan.FromSeconds(10);

    private double startInternalTime;
    private double startExternalTime;

    /// <summary>Whether the device's clock is trusted; if not, the time server is asked.</summary>
    public bool AllowOfflineWork { get; } = GameSettings.Current.AllowOfflineWork;

    public bool IsTimeSynced { get; private set; }

    /// <summary>Seconds since 1970; one value for a whole frame.</summary>
    public double CurrentTime => Time.Now - startInternalTime + startExternalTime;

    // The device's clock, kept from running back behind what the game has already seen.
    private static double DeviceTime => PlayerData.Absences.Clock.EpochSeconds;

    public static void SynchTimeRightNow() => Run.Get<SynchronizedTime>().Synchronize();

    protected override void OnCreated()
    {
        Run.Provide(this);
        if (AllowOfflineWork)
            SetTo(Math.Truncate(DeviceTime));
        else
            Synchronize();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Synchronize();
    }

    private void Synchronize()
    {
        if (AllowOfflineWork)
        {
            SetTo(DeviceTime);
            return;
        }
        IsTimeSynced = false;
        StopRoutines();
        StartRoutine(AskServer());
    }

    private IEnumerable<Wait> AskServer()
    {
        while (true)
        {
            var request = HttpRequest.Get(
                $"{GameSettings.Current.TimeServer.TrimEnd('/')}/timestamp.php",
                requestLimit
            );
            yield return Wait.Until(() => request.IsDone);
            if (int.TryParse(request.Text, CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
            {
                SetTo(seconds);
                yield break;
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void SetTo(double epochSeconds) =>
        (startInternalTime, startExternalTime, IsTimeSynced) = (Time.Now, epochSeconds, true);
}
