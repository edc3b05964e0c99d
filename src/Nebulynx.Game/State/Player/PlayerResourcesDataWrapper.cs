namespace Nebulynx.Game.State;

/// <summary>The wallet, and what lies on the field. Whatever names no universe means the active one.</summary>
public sealed class PlayerResourcesDataWrapper
{
    private readonly PlayerResourcesData data;
    private readonly PlayerProgressDataWrapper progress;
    private readonly double[] coins = new double[SaveData.UniverseCount];
    private readonly List<PromisedMoney> promises = [];
    private double diamonds;
    private double safeDiamonds;

    public PlayerResourcesDataWrapper(PlayerResourcesData data, PlayerProgressDataWrapper progress)
    {
        (this.data, this.progress) = (data, progress);
        data.CreateUniverseResources();
    }

    public Signal CoinsPerSecondChangedEvent { get; } = new();
    public Signal<double, TypeMoney> AddMoneyEvent { get; } = new();

    /// <summary>Carries the amount asked for, also when less was there to take.</summary>
    public Signal<double, TypeMoney> RemoveMoneyEvent { get; } = new();

    public double Coins => coins[progress.GetActualUniverse];
    public ulong Diamonds => (ulong)diamonds;
    public ulong SafeDiamonds => (ulong)safeDiamonds;

    /// <summary>Set to what the cats earn; reads as that times the boosters and restarts of that moment.</summary>
    public float CoinsPerSecond
    {
        get;
        set
        {
            field = value * PlayerData.GetBonusCoinFactor;
            CoinsPerSecondWithoutBooster = value * PlayerData.GetUniverseCoinFactor;
            CoinsPerSecondChangedEvent.Raise();
        }
    }

    public float CoinsPerSecondWithoutBooster { get; private set; }

    public int GetCountCapsules => Active.Capsules.Count;

    private UniverseResources Active => data.universeResources[progress.GetActualUniverse];

    /// <summary>Takes the balances out of the saved record.</summary>
    public void Init()
    {
        for (var universe = 0; universe < coins.Length; universe++)
            coins[universe] = data.universeResources[universe].Money;
        (diamonds, safeDiamonds) = (data.Diamonds, data.SafeDiamonds);
    }

    /// <summary>Puts the balances, and what is promised to them, back into the saved record.</summary>
    public void RefreshSaveMoney()
    {
        for (var universe = 0; universe < coins.Length; universe++)
            data.universeResources[universe].Money = coins[universe];
        (data.Diamonds, data.SafeDiamonds) = (Diamonds, SafeDiamonds);

        foreach (var promise in promises)
            if (promise.Currency == TypeMoney.Coin)
                data.universeResources[promise.Universe].Money += promise.Amount;
            else
                data.Diamonds += (ulong)promise.Amount;
    }

    /// <inheritdoc cref="PromisedMoney"/>
    public PromisedMoney Promise(TypeMoney currency, double amount = 0)
    {
        promises.Add(new(currency, progress.GetActualUniverse) { Amount = amount });
        return promises[^1];
    }

    /// <summary>Adds promised money to the balance, unless that was done before.</summary>
    public void Keep(PromisedMoney promise) => Keep(promise, promise.Amount);

    /// <summary>Adds part of promised money to the balance. Once none of it is left, the promise is kept.</summary>
    public void Keep(PromisedMoney promise, double part)
    {
        if (!promises.Contains(promise))
            return;
        part = Math.Min(part, promise.Amount);
        promise.Amount -= part;
        if (promise.Amount <= 0)
            promises.Remove(promise);
        if (promise.Currency == TypeMoney.Coin && promise.Universe != progress.GetActualUniverse)
            coins[promise.Universe] += part;
        else
            AddMoney(part, promise.Currency);
    }

    /// <param name="visual">Whether the money bar and other listeners are told.</param>
    public void AddMoney(double count, TypeMoney typeGoods, bool visual = true)
    {
        Change(typeGoods, count);
        if (visual)
            AddMoneyEvent.Raise(count, typeGoods);
    }

    public bool IsEnoughtMoneyForRemove(double count, TypeMoney typeGoods) =>
        typeGoods switch
        {
            TypeMoney.Coin => Coins >= count,
            TypeMoney.Diamond => diamonds >= count,
            _ => false,
        };

    /// <summary>Spends; false, with nothing changed, when the balance is short.</summary>
    public bool RemoveMoney(double count, TypeMoney typeGoods, bool visual = true, bool hardRemove = false)
    {
        if (!hardRemove && !IsEnoughtMoneyForRemove(count, typeGoods))
            return false;
        HardRemoveMoney(count, typeGoods, visual);
        return true;
    }

    /// <summary>Takes as much of the amount as there is.</summary>
    public void HardRemoveMoney(double count, TypeMoney typeGoods, bool visual = true)
    {
        Change(typeGoods, -count);
        if (visual)
            RemoveMoneyEvent.Raise(count, typeGoods);
    }

    /// <inheritdoc cref="UniverseResources.AbsenceCoins"/>
    public double AbsenceCoinsOwed
    {
        get => Active.AbsenceCoins;
        set => Active.AbsenceCoins = value;
    }

    /// <inheritdoc cref="UniverseResources.AbsenceWelcomed"/>
    public bool IsAbsenceOwedWelcomed
    {
        get => Active.AbsenceWelcomed;
        set => Active.AbsenceWelcomed = value;
    }

    public void AddSafeDiamond(double count) => safeDiamonds += count;

    public void ResetSafeDiamond() => safeDiamonds = 0;

    /// <summary>Clears the coins in the saved record only; the next save writes the balance over them.</summary>
    public void ResetMoney() => Active.Money = 0;

    public void AddNewCapsule(CapsuleItem capsule) => Active.Capsules.Add(capsule);

    /// <summary>Null when no capsule has that id.</summary>
    public CapsuleItem? GetCapsule(int index, bool withRemove)
    {
        var place = Active.Capsules.FindIndex(capsule => capsule.Index == index);
        if (place < 0)
            return null;
        var found = Active.Capsules[place];
        if (withRemove)
            Active.Capsules.RemoveAll(capsule => capsule.Index == index);
        return found;
    }

    public CapsuleItem[] GetCapsulesArray() => [.. Active.Capsules];

    public void AddNewCat(CatItem cat) => Active.Cats.Add(cat);

    public void RemoveCat(CatItem cat) => Active.Cats.Remove(cat);

    public CatItem[] GetCatsInUniverseAndRegion(int idUniverse, int idRegion) =>
        [.. data.universeResources[idUniverse].Cats.Where(cat => cat.IdRegion == idRegion)];

    public int GetCountCatsById(int universe, int idCat) =>
        Count(data.universeResources[universe].Cats, static cat => cat.Id, idCat);

    /// <summary>The number of cats of each level below <paramref name="levels"/>, counted in one pass.</summary>
    public int[] GetCountCatsByIds(int universe, int levels)
    {
        var counts = new int[levels];
        foreach (var cat in data.universeResources[universe].Cats)
            if (cat.Id >= 0 && cat.Id < levels)
                counts[cat.Id]++;
        return counts;
    }

    public int GetCountCatsByRegion(int idRegion) => Count(Active.Cats, static cat => cat.IdRegion, idRegion);

    /// <summary>In every universe.</summary>
    public void RemoveAllCatsAndCapsules()
    {
        foreach (var universe in data.universeResources)
        {
            universe.Cats.Clear();
            universe.Capsules.Clear();
        }
    }

    /// <summary>Moves the coins, capsules and cats of a game from the time of the single universe into universe 0.</summary>
    public void SaveOldData()
    {
        if (!SaveController.ClaimMigration(Key.Prefs.SaveOldDataForResources) || !progress.HoldsOldGame)
            return;

        data.universeResources = [];
        // With fewer cats the player was still in the tutorial's first steps, which begin on an empty field.
        if (progress.GetCountOpenedCatsOld() > 2)
            data.universeResources.Add(
                new()
                {
                    Money = data.Money,
                    Capsules = [.. data.Capsules],
                    Cats = [.. data.Cats],
                }
            );
        data.CreateUniverseResources();
    }

    // Asked every frame, so without a closure.
    private static int Count(List<CatItem> cats, Func<CatItem, int> trait, int wanted)
    {
        var count = 0;
        foreach (var cat in cats)
            if (trait(cat) == wanted)
                count++;
        return count;
    }

    private void Change(TypeMoney currency, double amount)
    {
        if (currency == TypeMoney.Coin)
            coins[progress.GetActualUniverse] = Math.Max(0, Coins + amount);
        else if (currency == TypeMoney.Diamond)
            diamonds = Math.Max(0, diamonds + amount);
    }
}
