/*
 * Holds one HUD button and decides from saved progress whether it shows. OnCreated hides it while
 * no universe beyond the first is reachable, then listens to cat merges: CheckActivity brings the
 * button in once a giant exists, and CheckAfterOpenGalaxy later draws attention to it with a hint.
 * Saved flags keep that hint from returning in later sessions. A press, here or on
 * BigGalaxyButton, ends in OnButtonPress.
 */
namespace Nebulynx.Game.Field;

/// <summary>The galaxy button, which leads to the other universes once the first one is complete.</summary>
public sealed class SpaceController : Component
{
    private const int CatsBeforeHint = 18;
    private const float SecondsBeforeHint = 0.25f;
    private const string HintShownKey = "OpenGalaxyWasShown";
    private const string ButtonShownKey = "SpaceButtonWasShown";

    private SideButton spaceButton = null!;

    public static SpaceController Instance => Run.Get<SpaceController>();

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    // A restart forgets the giant, but must not cut the player off from the universes beyond it.
    private static bool IsSpaceOpen =>
        ActiveUniverse.Id != 0 || ActiveUniverse.GiantsMade > 0 || Progress.GetUniverseDoneCount() > 0;

    public void OnButtonPress()
    {
        // The popup opener is handed to the flash as a callback, so the flash decides when the
        // popup opens.
        var gui = GuiController.Instance;
        SoundController.Play2D("StoreProblem");
        gui.FlashLightToSpaceBackground(gui.OpenSelectUniversePopup, smoothStart: true);
    }

    public void ShowButton() => spaceButton.Node.SetActive(true);

    public void HideButton() => spaceButton.Node.SetActive(false);

    protected override void OnCreated()
    {
        Run.Provide(this.OnLayer(Layers.Hud).At(MainScreenPlaces.Galaxy));
        spaceButton = this.Add(new SideButton("icons/galaxy", ButtonLook.Menu, OnButtonPress), "Galaxy");

        // The hint listens first, so it never comes with the merge that brings the button.
        if (Prefs.GetInt(HintShownKey) == 0)
            CatController.CatsMergedEvent.Add(this, CheckAfterOpenGalaxy);
        CatController.CatsMergedEvent.Add(this, _ => CheckActivity());
        Progress.UniverseSelected.Add(this, UpdateUniverseIndex);
        if (!IsSpaceOpen)
            HideButton();
        UpdateUniverseIndex();
    }

    /// <summary>
    /// Runs on each merge, but the active check lets the button pop in only when it was hidden.
    /// </summary>
    private void CheckActivity()
    {
        if (spaceButton.Node.IsActive || ActiveUniverse.GiantsMade == 0)
            return;
        ShowButton();
        spaceButton.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
    }

    private void CheckAfterOpenGalaxy(int level)
    {
        // The comparison is inclusive, so 18 opened cats are still too few and the 19th lets the
        // hint through.
        if (
            !spaceButton.Node.IsActive
            || ActiveUniverse.Id != 0
            || ActiveUniverse.OpenedCats <= CatsBeforeHint
        )
            return;
        // Unsubscribing before the wait keeps further merges from queuing a second hint. The flag
        // is saved only in ShowHint, so quitting during the wait leaves the hint for the next
        // session.
        CatController.CatsMergedEvent.Remove(CheckAfterOpenGalaxy);
        StartRoutine(QuietMoment.After(SecondsBeforeHint, ShowHint));
    }

    private void ShowHint()
    {
        // The pop-in from CheckActivity may still be scaling the button, and would fight the
        // pulse.
        spaceButton.KillTweens();
        spaceButton.Scaled(1).ScaleTo(1.2f, 0.75f).Yoyo(8);
        TutorialController.Instance.HintModule.Show(
            "togalaxy",
            HintWindowType.middleButtons,
            delay: 0,
            doNotClose: false
        );
        Prefs.SetInt(HintShownKey, 1);
        Prefs.SetInt(ButtonShownKey, 1);
    }

    /// <summary>
    /// Ids count from 0, so universe 0 is captioned "1".
    /// </summary>
    private void UpdateUniverseIndex() => spaceButton.Caption = $"{ActiveUniverse.Id + 1}";
}
