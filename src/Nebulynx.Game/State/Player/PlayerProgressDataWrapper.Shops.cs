/*
 * Keeps upgrades and cat purchases per universe. Upgrade changes go through UniversesSharing,
 * which spreads a global kind over all universes and confines any other to the one given. Purchase
 * counters are indexed by cat id and grow on demand, whereas the bought and seen flags sit on the
 * discovered cat's record and exist only once it is discovered.
 */
namespace Nebulynx.Game.State;

// What the upgrade shop and the cat shop remember.
public sealed partial class PlayerProgressDataWrapper
{
    /// <summary>A kind of upgrade has come into the shop and should be announced.</summary>
    public Signal<TypeImprovement> UpgradeOpenedEvent { get; } = new();

    /// <summary>Whether a kind is opened and raised in all universes at once.</summary>
    public bool IsGlobalImprovements(TypeImprovement imp) => imp != TypeImprovement.StartCatLevel;

    /// <summary>The saved record itself, made at level 0 when it is first asked for.</summary>
    public ImprovementData GetImprovementData(int universeId, TypeImprovement typeImprovement)
    {
        foreach (var upgrade in Upgrades(universeId).improvements)
            if (upgrade.Id == (int)typeImprovement)
                return upgrade;
        // The new record joins the saved list, so even a mere query can change the save.
        return CreateImprovementData(universeId, typeImprovement);
    }

    /// <summary>Adds a level in every universe that shares the kind with this one.</summary>
    public void RaiseImprovement(int universeId, TypeImprovement kind)
    {
        foreach (var universe in UniversesSharing(kind, universeId))
            GetImprovementData(universe, kind).AddLevel();
    }

    public bool IsUpgradeShopElemOpened(int universeId, TypeImprovement upgradeShopElem) =>
        Upgrades(universeId).OpenedUpgradeShopElements.Contains(upgradeShopElem);

    public bool IsUpgradeShopElemShown(int universeId, TypeImprovement upgradeShopElem) =>
        Upgrades(universeId).ShownUpgradeShopElements.Contains(upgradeShopElem);

    public int UpgradeShopElemOpenedCount(int universeId) =>
        Upgrades(universeId).OpenedUpgradeShopElements.Count;

    public int UpgradeShopElemShownCount(int universeId) =>
        Upgrades(universeId).ShownUpgradeShopElements.Count;

    public void SetUpgradeShopElementOpened(int universeId, TypeImprovement upgradeShopElem)
    {
        var reached = UniversesSharing(upgradeShopElem, universeId);
        // Only the first universe reached is asked, which for a global kind is universe 0. The
        // signal waits until all lists are updated, so listeners find the kind opened everywhere
        // it applies.
        var isNews = !IsUpgradeShopElemOpened(reached.First(), upgradeShopElem);
        foreach (var universe in reached)
            Upgrades(universe).OpenedUpgradeShopElements.AddIfMissing(upgradeShopElem);
        if (isNews)
            UpgradeOpenedEvent.Raise(upgradeShopElem);
    }

    public void AddShownUpgradeShopElemOpened(int universeId, TypeImprovement upgradeShopElem)
    {
        foreach (var universe in UniversesSharing(upgradeShopElem, universeId))
            Upgrades(universe).ShownUpgradeShopElements.AddIfMissing(upgradeShopElem);
    }

    /// <summary>
    /// The counters are fetched before the currency is examined, so asking pads the list as well,
    /// even for a currency that yields 0.
    /// </summary>
    public int GetCountOfBoughtCat(int universe, int idCat, TypeMoney typeMoney) =>
        (typeMoney, PurchasesOf(universe, idCat)) switch
        {
            (TypeMoney.Coin, var bought) => bought.ForCoins,
            (TypeMoney.Diamond, var bought) => bought.ForDiamonds,
            _ => 0,
        };

    public void CatWasBought(int universe, int idCat, TypeMoney typeMoney)
    {
        if (typeMoney == TypeMoney.Coin)
        {
            PurchasesOf(universe, idCat).ForCoins++;
            statistics.BoughtCoinsCreatureCount++;
        }
        else if (typeMoney == TypeMoney.Diamond)
        {
            PurchasesOf(universe, idCat).ForDiamonds++;
            statistics.BoughtDiamondsCreatureCount++;
        }
        // Runs for any currency, and does nothing for a cat not discovered yet, although its
        // purchase has been counted above.
        OpenedCat(universe, idCat)?.IsBoughtInStore = true;
    }

    public void CatWasSeen(int universe, int idCat) => OpenedCat(universe, idCat)?.IsSeenInStore = true;

    /// <summary>
    /// False both for an unseen cat and for one not discovered.
    /// </summary>
    public bool IsCatWasSeenAtStore(int universe, int idCat) =>
        OpenedCat(universe, idCat) is { IsSeenInStore: true };

    private ImprovementsInUniverse Upgrades(int universe) => data.improvementsInUniverse[universe];

    private ImprovementData CreateImprovementData(int universe, TypeImprovement kind)
    {
        var upgrade = new ImprovementData { Id = (int)kind };
        Upgrades(universe).improvements.Add(upgrade);
        return upgrade;
    }

    /// <summary>
    /// Sets back the levels but keeps the records and the opened and shown lists, so a kind opened
    /// before a restart is not announced again.
    /// </summary>
    private void ResetImprovementsLevel()
    {
        foreach (var upgrade in Universes.SelectMany(universe => Upgrades(universe).improvements))
            upgrade.ResetLevel();
    }

    private IEnumerable<int> UniversesSharing(TypeImprovement kind, int universe) =>
        IsGlobalImprovements(kind) ? Universes : [universe];

    private List<CountBoughtCats> Purchases(int universe) =>
        data.CountBoughtCatsInUniverse[universe].CountOfBoughtCatsForMoney;

    /// <summary>
    /// Pads first, so an id beyond the end gets a fresh counter instead of an exception: with 5
    /// counters, asking for cat 7 extends the list to 8. A negative id still throws.
    /// </summary>
    private CountBoughtCats PurchasesOf(int universe, int idCat)
    {
        FixCountOfBoughtCatsList(universe, idCat);
        return Purchases(universe)[idCat];
    }

    private void FixCountOfBoughtCatsList(int universe, int idCat) =>
        Purchases(universe).PadTo(idCat + 1, () => new());

    /// <summary>
    /// Null when the region or the slot is not there yet; callers rely on that instead of checking
    /// first.
    /// </summary>
    private OpenedCatInfo? OpenedCat(int universe, int idCat)
    {
        // Ids run on through the regions: the id CatsPerRegion + 1 gives region 1, slot 1.
        var (region, slot) = Math.DivRem(idCat, CatsAndUniversesDB.CatsPerRegion);
        return Regions(universe).ElementAtOrDefault(region)?.OpenedCats.ElementAtOrDefault(slot);
    }
}
