namespace Nebulynx.Lab;

/// <summary>
/// An attentive player who makes about one gesture a second. It reads the game to decide and changes it by
/// touch alone. Each of its moves returns whether it took the turn.
/// </summary>
public sealed class Bot
{
    private const double ShortestTurnSeconds = 0.8;
    private const double LongestTurnSeconds = 1.2;
    private const double IdleFrameSeconds = 0.05;
    private const int CapsulesWorthATrip = 6;

    private readonly TestGame game;
    private readonly Random whim;
    private readonly WayBack wayBack;
    private readonly VideoHabit videos;
    private readonly Shopper shopper;
    private readonly Collector collector;
    private readonly Voyager voyager;
    private DateTimeOffset lastOnField;

    public Bot(TestGame game, int seed, bool watchesVideos)
    {
        (this.game, whim, lastOnField) = (game, new(seed), game.Clock.Now);
        (wayBack, videos) = (new(game), new(game, watchesVideos));
        (shopper, collector, voyager) = (new(game, videos), new(game, videos), new(game, whim));
    }

    public int Gestures { get; private set; }

    public int Videos => videos.Watched;

    public TimeSpan TimeAwayFromField => game.Clock.Now - lastOnField;

    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    /// <summary>The planets with cats to handle, the newest first. The giant takes no taps.</summary>
    private static IEnumerable<int> Planets =>
        Enumerable
            .Range(
                0,
                Math.Min(PlayerData.PlayerProgressData.GetCountOpenedRegions, ActiveUniverse.Giant.IdRegion)
            )
            .Reverse();

    /// <summary>Makes a gesture if there is one to make, and lets the rest of the second pass.</summary>
    public void TakeTurn()
    {
        var start = game.Clock.Now;
        var end = start.AddSeconds(double.Lerp(ShortestTurnSeconds, LongestTurnSeconds, whim.NextDouble()));
        if (wayBack.IsClear)
        {
            lastOnField = start;
            PlayField();
        }
        else if (wayBack.Question is not { } popup || !Answer(popup))
            wayBack.TryAnswer();

        // Only a gesture takes frames.
        if (game.Clock.Now > start)
            Gestures++;
        game.Wait((end - game.Clock.Now).TotalSeconds, IdleFrameSeconds);
    }

    private static bool HasPair(int region) =>
        ActiveUniverse.SavedCatsIn(region).CountBy(cat => cat.Id).Any(level => level.Value > 1);

    private bool Answer(BasePopup popup) =>
        popup switch
        {
            CatShopPopup shop => shopper.Browse(shop),
            UpgradeShopPopup shop => shopper.Browse(shop),
            _ => collector.Answer(popup) || voyager.Answer(popup),
        };

    private bool PlayField() =>
        FollowLesson()
        || collector.Collect()
        || voyager.MoveOn()
        || game.TryMerge()
        || game.TryOpenCapsule()
        || shopper.GoShopping()
        || voyager.Visit(BusiestPlanet())
        || Pet();

    private bool FollowLesson() =>
        game.Lesson switch
        {
            TypeTutorialScenario.CatShopEnable => game.TryTap(Window.MainButtonPanel.CatShopButton),
            TypeTutorialScenario.CatTap => Pet(),
            TypeTutorialScenario.UpgradeShop => game.TryTap(Window.MainButtonPanel.UpgradeButton),
            TypeTutorialScenario.X2Enable => game.TryTap(DoubleCoinsInfoTimer.Instance),
            TypeTutorialScenario.TravelBetweenRegion => voyager.Visit(0),
            _ => false,
        };

    /// <summary>Where there are pairs to merge or capsules have piled up; failing that, where petting pays best.</summary>
    private static int BusiestPlanet() =>
        Planets
            .Where(region =>
                HasPair(region)
                || (region == 0 && PlayerData.PlayerResourcesData.GetCountCapsules >= CapsulesWorthATrip)
            )
            .Concat(Planets.Where(region => ActiveUniverse.SavedCatsIn(region).Length > 0))
            .FirstOrDefault();

    private bool Pet() => game.Cats.OrderByDescending(cat => cat.GetId).Any(game.TryTap);
}
