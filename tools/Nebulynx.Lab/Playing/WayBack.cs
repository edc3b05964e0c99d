namespace Nebulynx.Lab;

/// <summary>Answers whatever is up, by touch alone, until the field and its bars take taps again. It buys nothing.</summary>
public sealed class WayBack(TestGame game)
{
    private const double PatienceSeconds = 90;
    private const double SecondsBetweenTries = 0.25;

    /// <summary>The bottom-left corner, where neither a popup nor the money bar reaches.</summary>
    private static readonly Vector2 BesidePopups = new(8, 8);

    /// <summary>What stands between the player and the field; null if nothing does.</summary>
    public string? Obstacle =>
        Overlay is { } overlay ? overlay.GetType().Name
        : SceneLoader.ActiveName != SceneNames.Main ? $"the scene {SceneLoader.ActiveName}"
        : TopPopup is { } popup ? popup.GetType().Name
        : Gui.IsInSpace ? "space"
        : IsTravelling ? "a change of planet"
        : IsInFirstLessons ? $"the lesson {game.Lesson}"
        : Cover is { } cover ? cover.Path
        : null;

    public bool IsClear => Obstacle is null;

    /// <summary>The popup that is waiting for an answer, unless something lies over it.</summary>
    public BasePopup? Question => TopPopup is { IsOpen: true } popup && Overlay is null ? popup : null;

    private static GuiController Gui => GuiController.Instance;

    private static bool IsTravelling =>
        GameController.Instance.IsChangingRegion || Gui.MainGameWindow.RegionPager.IsMoving;

    private bool IsInFirstLessons =>
        game.Lesson is TypeTutorialScenario.RocketTap or TypeTutorialScenario.DragMerge;

    private Component? Overlay =>
        game
            .Run.Stage.Persistent.FindAll<Component>()
            .LastOrDefault(shown => shown is SystemOverlay or Notice);

    private BasePopup? TopPopup =>
        BasePopup.GetCountPopups > 0 ? game.All<BasePopup>().LastOrDefault() : null;

    /// <summary>Whatever keeps taps from the field covers the top bar too, where nothing else comes by.</summary>
    private Node? Cover
    {
        get
        {
            var settings = TestGame.ButtonNamed("Settings", Gui.MainGameWindow)!.Node;
            var hit = game.Run.Pointer.HitTest(settings.ScreenPosition);
            return hit == settings ? null : hit ?? settings;
        }
    }

    /// <summary>Goes all the way, and throws if the way is barred.</summary>
    public void Take()
    {
        for (var waited = 0.0; !IsClear; waited += SecondsBetweenTries)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException(
                    $"No way back to the field past {Obstacle}; in the middle of the screen a tap lands on "
                        + $"{game.Run.Pointer.HitTest(Screen.Center)?.Path ?? "nothing"}."
                );
            TryAnswer();
            game.Wait(SecondsBetweenTries);
        }
    }

    /// <summary>Makes one gesture towards the field; false if there is nothing to do but wait.</summary>
    public bool TryAnswer()
    {
        if (Overlay is { } overlay)
            return Answer(overlay);
        if (SceneLoader.ActiveName != SceneNames.Main)
            return game.TryPress("Next panel", game.Run.Stage.Root);
        if (TopPopup is { } popup)
            return popup.IsOpen && Answer(popup);
        return IsInFirstLessons && (game.TryOpenCapsule() || game.TryMerge());
    }

    private bool Answer(Component overlay) =>
        overlay switch
        {
            ConsentDialog consent => game.TryTap(consent.Yes),
            // A video ends by itself, and closing it would forfeit its reward.
            AdCard ad => ad.Format != AdFormat.Rewarded && game.TryTap(ad.CloseButton),
            PurchaseSheet => game.TryPress("purchase_cancel", overlay),
            _ => game.TryPress("notice_ok", overlay),
        };

    private bool Answer(BasePopup popup) =>
        popup switch
        {
            ChoosePlanetAdvancePopup => game.TryPress("choose_planet", popup)
                || game.TryPress("Right", popup),
            SelectGalaxyPopup => game.TryPress("Close", popup),
            // Out in space there is no tint to tap.
            TakeDiamondGoodsPopup => game.TryPress("goods_take", popup),
            _ => game.TryPress("Close", popup) || TapBesidePopups(),
        };

    private bool TapBesidePopups()
    {
        game.Finger.Tap(BesidePopups);
        return true;
    }
}
