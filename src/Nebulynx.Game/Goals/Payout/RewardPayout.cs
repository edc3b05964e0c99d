namespace Nebulynx.Game.Goals;

/// <summary>One reward bursting onto the field, a gift a second. Each has its own, so that several can overlap.</summary>
public sealed class RewardPayout : Component
{
    private const float SecondsPerGift = 1;
    private const float SecondsPerDrop = 0.02f;
    private const int CoinDrops = 20;

    /// <summary>Where its coins and diamonds may appear, seen from the payout.</summary>
    private static readonly Rect Scatter = new(-Vector2.One, Vector2.One);

    private readonly List<Action> gifts = [];
    private readonly List<Tween> scheduled = [];
    private RewardFountain fountain = null!;
    private bool isHurried;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    private Vector2 DropPlace => Node.WorldPosition + GetRandomSpawnPoin(Scatter.Min, Scatter.Max);

    public static Vector2 GetRandomSpawnPoin(Vector2 minimum, Vector2 maximum) =>
        new(Rng.Range(minimum.X, maximum.X), Rng.Range(minimum.Y, maximum.Y));

    public static Vector2 GetUpCenterSpawnPoin(Vector2 minimum, Vector2 maximum) =>
        new((minimum.X + maximum.X) / 2, Math.Max(minimum.Y, maximum.Y));

    public RewardPayout AddHighCat() => With(() => CreateCat(ActiveUniverse.OpenedCats - 2));

    public RewardPayout AddPremiumCat() => With(() => CreateCat(ActiveUniverse.OpenedCats - 3));

    public RewardPayout AddCatId(int id) => With(() => CreateCat(id));

    // What a reward pays is promised as soon as it is opened, so that every save counts what is still to come.
    public RewardPayout AddDiamonds(int count)
    {
        var owed = Wallet.Promise(TypeMoney.Diamond, count);
        return With(() => Rain(count, _ => GenerateDiamond(owed)));
    }

    /// <param name="count">What each of the twenty coins is worth.</param>
    public RewardPayout AddCoins(double count)
    {
        var owed = Wallet.Promise(TypeMoney.Coin, count * CoinDrops);
        return With(() => CoinsRain(owed, count));
    }

    public RewardPayout AddX2() =>
        With(() => RestartBooster(TypeTimer.DoubleCoinsTimer, GuiController.Instance.ActivateX2));

    public RewardPayout AddX4() =>
        With(() => RestartBooster(TypeTimer.x4CoinsTimer, GuiController.Instance.ActivateX4));

    public RewardPayout AddCapsules() => With(GuiController.Instance.CreateXCapsules);

    public void Start()
    {
        foreach (var (turn, gift) in gifts.Index())
            Schedule(turn * SecondsPerGift, () => Present(gift));
        this.After(gifts.Count * SecondsPerGift, Finish);
    }

    protected override void OnCreated() => fountain = this.Add(new RewardFountain());

    // A paused game may never run again, so whatever is still owed is paid and saved now.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            return;
        isHurried = true;
        // A shower adds its drops to the list while it is being walked.
        for (var i = 0; i < scheduled.Count; i++)
            scheduled[i].Complete();
        PlayerData.Save();
    }

    private RewardPayout With(Action gift)
    {
        gifts.Add(gift);
        return this;
    }

    private void Schedule(float seconds, Action step)
    {
        if (seconds == 0)
            step();
        else
            scheduled.Add(this.After(seconds, step));
    }

    private void Present(Action gift)
    {
        gift();
        fountain.Spout();
        SoundController.Play2D("magic");
    }

    private void Finish()
    {
        SoundController.Play2D(Rng.Pick("success1", "success2"));
        fountain.DryUp().OnComplete(Node.Destroy);
    }

    private void CreateCat(int level)
    {
        var game = GameController.Instance;
        var cat = game.CreateCat(Math.Max(level, 0), Node.Position, willShowLight: true, willShowCat: true);
        game.StartShowLightings();
        if (cat is not null && cat.ActualCatInfo.IdRegion <= PlayerData.ActualRegion)
            cat.Leap(CatsLifeZone.GetRandomVector2);
    }

    private void Rain(int drops, Action<int> drop)
    {
        for (var i = 0; i < drops; i++)
        {
            var number = i;
            Schedule(i * SecondsPerDrop, () => drop(number));
        }
    }

    private void GenerateDiamond(PromisedMoney owed)
    {
        var diamond = MoneyObjectsPool.GetDiamondObject();
        diamond.Show(DropPlace, from: owed);
        if (isHurried)
            diamond.Credit();
    }

    // Twenty amounts would bury each other, so the last coin tells the sum.
    private void CoinsRain(PromisedMoney owed, double count) =>
        Rain(CoinDrops, drop =>
            GenerateCoins(
                owed,
                count,
                CoinDrops - drop,
                drop == CoinDrops - 1 ? $"+{GameHelper.FormatPrice(count * CoinDrops)}" : ""
            )
        );

    private void GenerateCoins(PromisedMoney owed, double count, int dropsLeft, string text)
    {
        MoneyObjectsPool.GetCoinObjectRD().Show(DropPlace, text);
        // Said afresh, so that what is left is never a rounding error that no coin pays.
        owed.Amount = count * dropsLeft;
        Wallet.Keep(owed, count);
    }

    /// <summary>A period that is running starts again at its full length; it is not extended.</summary>
    private void RestartBooster(TypeTimer kind, Action activate)
    {
        if (TimeController.Instance.GetTimer(kind) is { } running)
            TimeController.Instance.DestroyTimer(running);
        DoubleCoinsInfoTimer.Instance.AnimateFromPosition(Node.WorldPosition);
        activate();
    }
}
