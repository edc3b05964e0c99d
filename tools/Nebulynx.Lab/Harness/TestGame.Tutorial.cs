namespace Nebulynx.Lab;

// The comic, and what the pointing hand shows.
public sealed partial class TestGame
{
    public TutorialHand Hand => TutorialController.Instance.Hand;

    /// <summary>The step of the tutorial that is running.</summary>
    public TypeTutorialScenario Lesson => TutorialController.Instance.GetActiveTypeTutorialScenario;

    public void TurnComicPages(int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            Wait(0.5);
            Press("Next panel");
        }
    }

    /// <summary>Taps through the rest of the comic and waits for the field.</summary>
    public void ReadComic()
    {
        while (SceneLoader.ActiveName == SceneNames.Comics)
            TurnComicPages(1);
        WaitUntil(() => SceneLoader.ActiveName == SceneNames.Main);
        Wait(SettlingFrames * FrameSeconds);
    }

    /// <summary>Waits until the hand has come to press on something, and returns what a tap there would hit.</summary>
    public Node? WaitForHandToPress()
    {
        WaitUntil(() => Hand is { IsVisible: true, DoingNow: Doing.moveToTransformWithClick });
        Wait(1);
        return Run.Pointer.HitTest(Hand.Node.ScreenPosition);
    }

    /// <summary>Taps where the hand presses, as a player who knows nothing else would.</summary>
    public void TapUnderHand()
    {
        WaitForHandToPress();
        Finger.Tap(Hand.Node.ScreenPosition);
    }
}
