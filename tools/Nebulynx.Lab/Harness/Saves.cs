namespace Nebulynx.Lab;

/// <summary>
/// The game a test starts from: <c>Saves.WithOpenedCats(8).WithCats(0, 0, 7).WithCoins(500)</c>. Every step
/// returns a new description, and all of them speak of the active universe.
/// </summary>
public sealed partial record Saves
{
    private Saves() { }

    /// <summary>An empty data folder: the very first launch. Only preferences can be added to it.</summary>
    public static Saves None { get; } = new();

    private int OpenedCats { get; init; }
    private int Universe { get; init; }
    private Action<SaveData>? Edits { get; init; }
    private Action? Preferences { get; init; }

    /// <summary>
    /// A game saved just now, past consent, the comics and the tutorial, with a planet and one cat (the highest) in each
    /// opened region, the upgrades due seen in the shop, no coins and 5 diamonds. Every cat beyond 25 is the giant
    /// made once more.
    /// </summary>
    public static Saves WithOpenedCats(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return new() { OpenedCats = count };
    }

    /// <summary>The universes before this one are played to their giant.</summary>
    public Saves InUniverse(int universe) => this with { Universe = universe };

    public Saves WithCoins(double coins) => With(save => ActiveField(save).Money = coins);

    public Saves WithDiamonds(int diamonds) => With(save => save.ResourcesData.Diamonds = (ulong)diamonds);

    public Saves WithSafe(int diamonds) => With(save => save.ResourcesData.SafeDiamonds = (ulong)diamonds);

    /// <summary>Exactly these cats, set out in rows. Their regions must be opened.</summary>
    public Saves WithCats(params int[] levels) =>
        With(save => ActiveField(save).Cats = SetOut(levels, save.ProgressData.ActiveUniverse));

    public Saves WithCapsules(int count) =>
        With(save =>
            ActiveField(save).Capsules = [
                .. Enumerable
                    .Range(0, count)
                    .Select(id => new CapsuleItem(id, Place(Places - 1 - id % Places))),
            ]
        );

    /// <summary>An upgrade that is in the shop, was seen there, and stands at a level.</summary>
    public Saves WithUpgrade(TypeImprovement kind, int level) =>
        With(save =>
        {
            var progress = ProgressOf(save);
            PutInShop(progress, progress.GetActualUniverse, kind);
            for (var universe = 0; universe < SaveData.UniverseCount; universe++)
                if (universe == progress.GetActualUniverse || progress.IsGlobalImprovements(kind))
                    progress.GetImprovementData(universe, kind).Level = level;
        });

    /// <summary>These cats of the first planet, by their place on it, are opened but not yet seen in the cat shop.</summary>
    public Saves WithUnseenInShop(params int[] places) =>
        With(save =>
        {
            var cats = save.ProgressData
                .OpenedCatsInUniverse[save.ProgressData.ActiveUniverse]
                .OpenedCatsInRegion[0];
            foreach (var place in places)
                cats.OpenedCats[place].IsSeenInStore = false;
        });

    /// <summary>A timer that started with the save.</summary>
    public Saves WithTimer(TypeTimer kind, double seconds) =>
        With(save =>
        {
            var now = TimeStamp.EpochSeconds(Clock.UtcNow);
            save.TimersData.Timers.Add(
                new()
                {
                    TypeTimer = kind,
                    TimeStart = now,
                    TimeEnd = now + seconds,
                }
            );
        });

    /// <summary>Every button beside the field at once, each with its longest text.</summary>
    public Saves WithEverySideButton() =>
        WithSafe(1240)
            .WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 80_000)
            .WithTimer(TypeTimer.DoubleCoinsTimer, 600)
            .WithTaskSet(count: 6)
            .WithDaysClaimed(1)
            .WithTimer(TypeTimer.DailyRewardTimer, 50_000);

    /// <summary>The steps before this one are passed.</summary>
    public Saves WithTutorialAt(TypeTutorialScenario step) =>
        With(save => save.ProgressData.PassedTutorialScenarios.RemoveAll(passed => passed >= step));

    /// <summary>Also keeps away the special offer, which otherwise opens at the first merge of a player with nine cats.</summary>
    public Saves WithoutAds() => WithPreference(Key.Prefs.IsAdsActive, 0);

    public Saves WithPreference(string key, int value) =>
        this with
        {
            Preferences = Preferences + (() => Prefs.SetInt(key, value)),
        };

    public Saves WithPreference(string key, string value) =>
        this with
        {
            Preferences = Preferences + (() => Prefs.SetString(key, value)),
        };

    public Saves With(Action<SaveData> edit) =>
        OpenedCats > 0
            ? this with
            {
                Edits = Edits + edit,
            }
            : throw new InvalidOperationException(
                "There is no saved game to change: begin with WithOpenedCats."
            );

    /// <summary>Writes the preferences file of the current run.</summary>
    internal void Write()
    {
        if (OpenedCats > 0)
        {
            var save = Build();
            Edits?.Invoke(save);
            Prefs.SetString(SaveController.SaveKey, SaveJson.Write(save));
            foreach (var flag in Flags())
                Prefs.SetInt(flag, 1);
            Prefs.SetInt(UserPrivacy.PersonalizedKey, 1);
            Prefs.SetInt(UserPrivacy.AgeKey, 30);
        }
        Preferences?.Invoke();
        Prefs.Flush();
    }

    private static UniverseResources ActiveField(SaveData save) =>
        save.ResourcesData.universeResources[save.ProgressData.ActiveUniverse];
}
