namespace Nebulynx.Lab;

/// <summary>
/// Watches the balances and the time paid for frame by frame, and what the player owns from one launch to the next.
/// </summary>
internal sealed class Bookkeeper(TestGame game)
{
    // The diamonds are read as a whole number, which an endless balance would push far beyond this.
    private const ulong MostDiamonds = 1_000_000_000;

    // The game clock starts on a whole second.
    private const double ClockStartSeconds = 1;

    private readonly double[] coinsLastSeen = new double[SaveData.UniverseCount];
    private readonly DateTime?[] paidUntil = new DateTime?[SaveData.UniverseCount];
    private double clockLastSeen;
    private Belongings? beforeQuit;
    private bool isLoaded;

    public void AfterFrame()
    {
        if (Run.Find<PlayerData>() is null)
            return;
        var wallet = PlayerData.PlayerResourcesData;
        if (!isLoaded)
            AfterLoading();
        coinsLastSeen[ActiveUniverse.Id] = wallet.Coins;
        if (!IsAmount(wallet.Coins) || !IsAmount(wallet.CoinsPerSecond))
            throw new InvalidOperationException(
                $"There are {wallet.Coins} coins, and {wallet.CoinsPerSecond} a second."
            );
        if (Math.Max(wallet.Diamonds, wallet.SafeDiamonds) > MostDiamonds)
            throw new InvalidOperationException(
                $"There are {wallet.Diamonds} diamonds, and {wallet.SafeDiamonds} in the safe."
            );
        if (!wallet.IsEnoughtMoneyForRemove(0, TypeMoney.Diamond))
            throw new InvalidOperationException("The diamonds are negative, or no number.");
        CheckNoTimeIsPaidTwice();
    }

    public void BeforeQuit()
    {
        if (isLoaded && MainGameController.CanSave)
        {
            CheckNothingIsLost();
            beforeQuit = new(coinsLastSeen);
        }
        isLoaded = false;
    }

    /// <summary>A power cut may take all that came after the last save.</summary>
    public void BeforePowerCut() => (beforeQuit, isLoaded) = (null, false);

    private static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;

    // Checked now, before the absence's earnings can hide a loss, and again just before the player could spend anything.
    private void AfterLoading()
    {
        isLoaded = true;
        foreach (var (universe, resources) in game.Saved?.ResourcesData.universeResources.Index() ?? [])
            coinsLastSeen[universe] = resources.Money;
        // What was paid for and not saved is lost with the run, and may be paid again.
        foreach (var (universe, mark) in game.Saved?.lastsaveUniverse.Index() ?? [])
            paidUntil[universe] = TimeStamp.Read(mark);
        clockLastSeen = paidUntil.Max() is { } furthest
            ? TimeStamp.EpochSeconds(furthest) - ClockStartSeconds
            : 0;
        CheckNothingIsLost();
        game.Run.Pointer.Pressed.Add(Persistent, _ =>
        {
            CheckNothingIsLost();
            if (SceneLoader.ActiveName == SceneNames.Main)
                beforeQuit = null;
        });
    }

    /// <summary>Each universe's time is paid from where its last payment ended, and the game clock never runs back.</summary>
    private void CheckNoTimeIsPaidTwice()
    {
        for (var universe = 0; universe < paidUntil.Length; universe++)
        {
            var mark = PlayerData.Absences.PaidUntil(universe);
            if (mark < paidUntil[universe])
                throw new InvalidOperationException(
                    $"The time of universe {universe} from {mark:O} to {paidUntil[universe]:O} is paid a second time."
                );
            paidUntil[universe] = mark;
        }
        if (Run.Find<TimeController>() is null)
            return;
        var clock = TimeController.Instance.GetCurrentTime();
        if (clock < clockLastSeen)
            throw new InvalidOperationException($"The game clock ran back from {clockLastSeen} to {clock}.");
        clockLastSeen = clock;
    }

    private void CheckNothingIsLost()
    {
        coinsLastSeen[ActiveUniverse.Id] = PlayerData.PlayerResourcesData.Coins;
        if (beforeQuit?.MissingFrom(new(coinsLastSeen)).ToList() is [_, ..] lost)
            throw new InvalidOperationException($"The relaunch has lost {string.Join(", ", lost)}.");
    }
}
