namespace Nebulynx.Game.Services;

/// <summary>A notification to be shown at <paramref name="DueUtc"/>. A service uses as much of it as it can.</summary>
public sealed record Reminder(int Id, DateTime DueUtc, string Title, string Message)
{
    public SmallIcon SmallIcon { get; init; }
    public Sprite? BigIcon { get; init; }
    public string Key { get; init; } = "";
    public bool Sounds { get; init; }
    public bool Vibrates { get; init; }
}

public enum SmallIcon
{
    Cat,
    Done,
    Chest,
    Crystal,
    Flash,
    Info,
    Lamp,
    Plane,
    Tank,
    Target,
    Train,
}
