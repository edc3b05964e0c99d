namespace Nebulynx.Game.Field;

/// <summary>Makes and saves capsules: on the timer while the first planet has room, and whenever asked.</summary>
/// <param name="isInView">Whether the first planet is on the screen and staying there.</param>
public sealed class CapsuleSupply(CapsuleController capsules, Func<bool> isInView)
{
    /// <summary>Capsules and cats share the places of the first planet.</summary>
    public const int Places = 16;

    private const int LongestInterval = 10;

    /// <summary>Seconds from one capsule to the next.</summary>
    public static int Interval =>
        IntervalAt(ActiveUniverse.UpgradeLevel(TypeImprovement.CreatingCapsuleTime));

    /// <summary>Seconds from one capsule to the next at a level of the upgrade that speeds them up.</summary>
    public static int IntervalAt(int level) => Math.Max(1, LongestInterval - level);

    public static bool CanCreateCapsule => FreePlaces > 0;

    private static int FreePlaces => Math.Max(0, Places - ActiveUniverse.PlacesTakenIn(0));
    private static PlayerResourcesDataWrapper Saved => PlayerData.PlayerResourcesData;
    private static TimerObject? Timer => TimeController.Instance.GetTimer(TypeTimer.CreateCapsuleTimer);

    public static void RestartTimer()
    {
        if (Timer is { } old)
            TimeController.Instance.DestroyTimer(old);
        TimeController.Instance.CreateTimer(TypeTimer.CreateCapsuleTimer, Interval);
    }

    /// <summary>One frame of the countdown. It stands still while the planet is full.</summary>
    public void Step(CapsuleProgress indicator)
    {
        var hasRoom = CanCreateCapsule;
        indicator.SetFullImage(!hasRoom);
        if (Timer is not { } timer)
            return;

        indicator.SetFillAmmount(timer);
        if (hasRoom && timer is { IsDone: true, IsPause: false })
        {
            Create();
            RestartTimer();
        }
        timer.SetPause(!hasRoom, TimeController.Instance.GetCurrentTime());
    }

    /// <summary>Makes a capsule, whether there is room or not.</summary>
    public void Create(bool withAnim = true, bool withParticles = false)
    {
        var index = PlayerData.PlayerProgressData.GetNextIndexCapsule();
        var position = CatsLifeZone.GetRandomVector2;
        Saved.AddNewCapsule(new(index, position));
        if (isInView())
            capsules.SendCapsule(index, position, withAnim, withParticles);
    }

    /// <summary>Drops what the timer would have dropped in that time.</summary>
    public void CatchUp(TimeSpan absence)
    {
        var due = (int)Math.Min(absence.TotalSeconds / Interval, FreePlaces);
        for (var i = 0; i < due; i++)
            Create();
        // The timer ran out during the same absence, and must not pay for it again.
        if (due > 0 && Timer is not null)
            RestartTimer();
    }

    public void LoadCreatedCapsules()
    {
        foreach (var (index, savedPlace) in Saved.GetCapsulesArray())
        {
            var place = savedPlace ?? CatsLifeZone.GetRandomVector2;
            if (savedPlace is null)
            {
                Saved.GetCapsule(index, withRemove: true);
                Saved.AddNewCapsule(new(index, place));
            }
            capsules.SendCapsule(index, place, withAnim: false, withParticles: false);
        }
    }
}
