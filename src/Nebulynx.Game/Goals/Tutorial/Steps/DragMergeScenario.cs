namespace Nebulynx.Game.Goals;

/// <summary>The hand carries one kitten to the other until the player does the same.</summary>
public sealed class DragMergeScenario() : TutorialScenario(TypeTutorialScenario.DragMerge, startingCatId: 1)
{
    private const int Pair = 2;

    private bool HasMerged => ActiveUniverse.OpenedCats > StartingCatId;

    public static void ShowVisualMerge() => TakeHand(HintType.merge);

    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(Beat);
        Gui.SetBlockOfMainCanvas(true, sparesField: true);
        yield return Wait.Seconds(Beat);

        ReplaceMissingKittens();
        yield return Wait.Until(() => HasMerged || Game.CatController.CountOfPairs() > 0);
        if (!HasMerged)
        {
            ShowVisualMerge();
            yield return Next(Game.CatController.CreatedNewCatEvent);
            ReleaseHand();
        }

        yield return Wait.Until(() => HasMerged && IsScreenClear);
        Gui.SetBackgroundBlockActive(false);
        Gui.SetBlockOfMainCanvas(false);
        Window.GetCapsuleProgress.SetTimeVisibility(true);
        FinishScenario();
    }

    /// <summary>No capsule falls by itself yet, so a save that has lost its kittens could never go on.</summary>
    private void ReplaceMissingKittens()
    {
        // A merge under way has already saved its result in the place of the two.
        var kittens = CatController.CountOfSourceCats(region: 0);
        while (!HasMerged && kittens + PlayerData.PlayerResourcesData.GetCountCapsules < Pair)
            Game.CreateNewCapsule();
    }
}
