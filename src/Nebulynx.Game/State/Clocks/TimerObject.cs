using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>A span of the game clock. Only its kind and its ends are saved: after a load every timer is running.</summary>
public sealed class TimerObject
{
    public TypeTimer TypeTimer { get; set; }
    public double TimeStart { get; set; }
    public double TimeEnd { get; set; }

    [JsonIgnore]
    public double PauseTime { get; internal set; }

    [JsonIgnore]
    public bool IsDone { get; internal set; }

    [JsonIgnore]
    public bool IsPause { get; internal set; }

    public void Initialize(TypeTimer typeTimer, double timeStart, double timeEnd) =>
        (TypeTimer, TimeStart, TimeEnd) = (typeTimer, timeStart, timeEnd);

    public void SetPause(bool value, double currentTime)
    {
        if (value == IsPause)
            return;
        if (value)
            PauseTime = currentTime;
        else
            MoveEndTo(TimeEnd - PauseTime + currentTime);
        IsPause = value;
    }

    /// <summary>The share that has run; not clamped.</summary>
    public float GetProgress(double currentTime) =>
        IsDone || TimeEnd <= TimeStart ? 1 : (float)(1 - SecondsLeft(currentTime) / (TimeEnd - TimeStart));

    internal double SecondsLeft(double currentTime) => TimeEnd - (IsPause ? PauseTime : currentTime);

    /// <summary>Marks the timer done if its end has passed, and says whether it did.</summary>
    internal bool FinishIfDue(double currentTime)
    {
        if (IsDone || IsPause || TimeEnd >= currentTime)
            return false;
        MoveEndTo(currentTime);
        return IsDone = true;
    }

    private void MoveEndTo(double end) => (TimeStart, TimeEnd) = (end - (TimeEnd - TimeStart), end);
}
