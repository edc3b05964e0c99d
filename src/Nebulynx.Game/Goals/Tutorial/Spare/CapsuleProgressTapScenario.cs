namespace Nebulynx.Game.Goals;

/// <summary>Not among the eight: passes by itself, unless it is asked to teach tapping the capsule countdown.</summary>
public sealed class CapsuleProgressTapScenario()
    : TutorialScenario(TypeTutorialScenario.None, startingCatId: 0)
{
    private const int Taps = 3;

    /// <summary>The step then ends with the player's taps.</summary>
    public void PointAtCountdown()
    {
        StopRoutines();
        StartRoutine(WaitForTaps());
    }

    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(2);
        FinishScenario();
    }

    private IEnumerable<Wait> WaitForTaps()
    {
        var countdown = Window.GetCapsuleProgress.Node;
        TakeHand();
        Hand.Move(countdown.ScreenPosition, 1, isWorldCoords: false, () => Hand.Clicking(Tween.Forever));
        yield return Next(countdown.Get<Button>()!.Clicked, Taps);
        ReleaseHand();
        FinishScenario();
    }
}
