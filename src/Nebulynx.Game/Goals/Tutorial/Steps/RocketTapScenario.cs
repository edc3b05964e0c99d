namespace Nebulynx.Game.Goals;

/// <summary>Two capsules land, one after the other, and the player lets their kittens out.</summary>
public sealed class RocketTapScenario() : TutorialScenario(TypeTutorialScenario.RocketTap, startingCatId: 0)
{
    private const float SecondsBetweenCapsules = 1;
    private const float SecondsFromLandingToHint = 1;

    protected override IEnumerable<Wait> Teach()
    {
        Window.GetCapsuleProgress.SetTimeVisibility(false);
        Window.GetCapsuleProgress.TurnFullStateOff();
        // The bars stay blocked until the first merge.
        Gui.SetBlockOfMainCanvas(true, sparesField: true);

        yield return OpenedCapsule();
        ReleaseHand();
        yield return Wait.Seconds(SecondsBetweenCapsules);
        Log.Info("mydebug: tap scenario secondcapsule");
        yield return OpenedCapsule();
        ReleaseHand();
        FinishScenario();
    }

    /// <summary>Drops a capsule and waits for one to be opened: any will do, should the save have brought others.</summary>
    private Wait OpenedCapsule()
    {
        var waiting = new Lifetime(this);
        Game.CreateNewCapsule();
        Game.CapsuleController.GetActiveCapsules()
            .LastOrDefault()
            ?.CapsuleFallenEvent.Add(waiting, _ =>
                waiting.After(SecondsFromLandingToHint, () => TakeHand(HintType.capsule))
            );
        Game.CapsuleController.CapsuleOpenedEvent.Add(waiting, _ => waiting.End());
        return Wait.Until(() => waiting.IsDestroyed);
    }
}
