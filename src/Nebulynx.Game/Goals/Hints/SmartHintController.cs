/*
 * Waits for a silence and then picks a hint for a beginner: the hand on a cat, a pair or a
 * capsule. OnFirstFrame ties clicks, purchases, merges, region changes and popup changes to
 * StartDoNothing, which clears the hint and restarts WaitForSilence; when that runs out,
 * CalculateHint chooses. State and SetHintType show a given hint directly, including attention on
 * a button of the bar. The hand is shared with the tutorial, so the timed hints and PointAt give
 * way while isUsingForTutorial is set.
 */
namespace Nebulynx.Game.Goals;

public enum HintType
{
    none,
    merge,
    click,
    shop,
    bestbuy,
    upgrade,
    capsule,
}

/// <summary>Points a beginner who has gone quiet at something to do, until they do anything at all.</summary>
public sealed class SmartHintController(CatController cats, CapsuleController capsules) : Component
{
    private const float SecondsOfMergeHintsOnly = 60;

    /// <summary>The hand comes in from the side that its wrist is on.</summary>
    private static readonly Vector2 Approach = new(170, -260);

    private readonly double createdAt = Time.Now;
    private HintType currentState;
    /// <summary>
    /// Decides whether the next clear also resets the bar's attentions, and stops CalculateHint
    /// from starting a merge hint while the CatShopEnable scenario is not passed.
    /// </summary>
    private bool isAttentionHint;
    private bool firstMerge;

    /// <summary>Setting it shows that hint.</summary>
    public HintType State
    {
        get => currentState;
        set
        {
            currentState = value;
            Show(value);
            // Reads currentState, not value: a merge hint that finds no pair calls StartDoNothing
            // inside Show, which may already have set the state back to none.
            isAttentionHint = currentState != HintType.none;
        }
    }

    private static LaboratoryPanel Bar => GuiController.Instance.MainGameWindow.MainButtonPanel;
    private static TutorialHand Hand => TutorialController.Instance.Hand;
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;
    private static int OpenedRegionsAtHome => Progress.GetCountOpenedRegionsInUniverse(0);

    public void SetHintType(HintType type)
    {
        State = type;
        // Narrows what the setter chose: hints made by the hand leave no attention on the bar to
        // reset.
        isAttentionHint = type is HintType.shop or HintType.bestbuy or HintType.upgrade;
    }

    public void StopAllHints() => State = HintType.none;

    /// <summary>Clears the hint and waits for the next silence.</summary>
    public void StartDoNothing()
    {
        // A lesson keeps its hand, and the state stays as it was, but the wait starts over either
        // way.
        if (!Hand.isUsingForTutorial)
            StopAllHints();
        StopRoutines();
        StartRoutine(WaitForSilence());
    }

    public void StartDoNothingWithCondition(int count)
    {
        if (count <= 0)
            StartDoNothing();
    }

    public void ResetMergeCount() => firstMerge = false;

    /// <summary>Shows one cat being carried to its twin. Without a pair worth merging, it waits anew.</summary>
    public bool StartMergeHint()
    {
        if (SetMergeHint(cats.GetAllActiveCats()))
            return true;
        StartDoNothing();
        return false;
    }

    public void StartCatClickHint()
    {
        if (cats.FindHighestLevelCat() is { } cat)
            PointAt(cat);
    }

    public void SetClickHintStayingOnScreen()
    {
        StartCatClickHint();
        isAttentionHint = false;
    }

    public void CapsuleClickHint()
    {
        if (capsules.GetActiveCapsules() is not [var capsule, ..])
            return;
        PointAt(capsule);
        capsule.CapsuleOpenedEvent.AddOnce(this, _ => StartDoNothing());
    }

    protected override void OnFirstFrame()
    {
        cats.CatClickEvent.Add(this, StartDoNothing);
        CatShopPopup.CatBought.Add(this, StartDoNothing);
        UpgradeShopPopup.UpgradeBought.Add(this, StartDoNothing);
        Bar.BestBuyButton.BestBuyEvent.Add(this, BestBuyListener);
        CatController.CatsMergedEvent.Add(this, _ =>
        {
            firstMerge = true;
            StartDoNothing();
        });
        GuiController.Instance.StartChangeRegionEvent.Add(this, _ => StartDoNothing());
        BasePopup.CountPopupsChangedEventForScenario.Add(this, _ => StartDoNothing());
        StartDoNothing();
    }

    private static void PointAt(IHasNode target)
    {
        // Tasks and first visits ask for hints too, and must not take the hand out of a lesson.
        if (!Hand.isUsingForTutorial)
            Hand.StartMoveTotransformAndClicking(target, from: target.Node.ScreenPosition + Approach);
    }

    private static bool SetMergeHint(IReadOnlyList<Cat> onField)
    {
        // A null level matches no cat, so the list below stays empty and the method returns false.
        // Regions count from zero here: in region 1 with 2 opened, 1 + 1 >= 2 makes it the last
        // one.
        var level = HintRules.LevelToMerge(
            onField.Select(cat => cat.GetId),
            isOnLastOpenedRegion: PlayerData.ActualRegion + 1 >= Progress.GetCountOpenedRegions
        );
        var shuffled = onField.Where(cat => cat.GetId == level).OrderBy(_ => Rng.Value).ToList();
        if (shuffled is not [var twin, var carried, ..])
            return false;

        Hand.Merging(() => Grip(carried), () => Grip(twin));
        // Must follow Merging, whose Begin rests the hand's view and so drops the sprite it
        // carried.
        Hand.CreateExampleCat(carried);
        return true;

        static Vector2 Grip(Cat cat) => Camera.WorldToScreen(cat.WorldBounds.At(HandView.Grip));
    }

    private void BestBuyListener() => StartDoNothing();

    private void Show(HintType type)
    {
        switch (type)
        {
            case HintType.none:
                Hand.StopCurrentAction();
                // Still the flag of the hint being cleared, as State updates it only after Show
                // returns.
                if (isAttentionHint)
                    Bar.ResetAttentions();
                break;
            case HintType.shop:
                Bar.SetAttentionOnButton(Bar.CatShopButton, true);
                break;
            case HintType.bestbuy:
                Bar.SetAttentionOnButton(Bar.BestBuyButton, true);
                break;
            case HintType.upgrade:
                Bar.SetAttentionOnButton(Bar.UpgradeButton, true);
                break;
            case HintType.merge:
                StartMergeHint();
                break;
            case HintType.click:
                StartCatClickHint();
                break;
            case HintType.capsule:
                CapsuleClickHint();
                break;
        }
    }

    private IEnumerable<Wait> WaitForSilence()
    {
        // With one opened region the wait is 10 seconds, with two it is 20; with three, or a
        // university level above zero, it ends without a hint.
        yield return Wait.Seconds(HintRules.SecondsOfSilence(OpenedRegionsAtHome));
        if (
            !Hand.isUsingForTutorial
            && HintRules.IsBeginner(Progress.GetLevelUniversity(0), OpenedRegionsAtHome)
        )
            CalculateHint();
    }

    private void CalculateHint()
    {
        // Until the CatShopEnable scenario is passed, a merge is tried first and a capsule second.
        // After it, only merges are hinted while none has been made and the controller is under 60
        // seconds old; from then on the highest cat is, or a capsule if there is no cat.
        if (!Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.CatShopEnable))
        {
            // A failed StartMergeHint has already restarted the wait, so this branch runs again
            // after a capsule hint; by then isAttentionHint is true and the hint is left as it is.
            if (!isAttentionHint && !StartMergeHint())
                HintAtCapsule();
        }
        else if (!firstMerge && Time.Now - createdAt < SecondsOfMergeHintsOnly)
            StartMergeHint();
        else if (cats.FindHighestLevelCat() is not null)
            State = HintType.click;
        else
            HintAtCapsule();
    }

    private void HintAtCapsule()
    {
        if (capsules.GetActiveCapsules().Count > 0)
            State = HintType.capsule;
        else
            StartDoNothing();
    }
}
