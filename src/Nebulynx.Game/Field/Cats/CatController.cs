namespace Nebulynx.Game.Field;

/// <summary>Owns every cat on the field: shows and hides them, pairs them up and tells the game what they do.</summary>
public sealed class CatController : Component
{
    private const int NumberOfCats = 10;

    private readonly CatDiscovery discovery = new();
    private Pool<Cat> cats = null!;
    private CatMerges merges = null!;
    private Cat? lastCat;

    /// <summary>Raised twice for every merge, with the new level: when it is recorded and when it is shown.</summary>
    public static Signal<int> CatsMergedEvent { get; } = new(perRun: true);

    /// <summary>A cat has come onto the field, other than at the launch.</summary>
    public static Signal ChangeCatsCountEvent { get; } = new(perRun: true);

    public Signal CreatedNewCatEvent { get; } = new();
    public Signal CatClickEvent { get; } = new();
    public Signal<Cat> CatClickAdvanceEvent { get; } = new();

    public bool IsActiveCatsLoaded { private get; set; }

    public bool CanLastCreatedCatEvolve => lastCat is { Phase: CatPhase.Living, IsLastCatInUniverse: false };

    private IEnumerable<Cat> LivingCats => cats.Active.Where(cat => cat.Phase == CatPhase.Living);

    /// <summary>What the saved cats of a region are worth, counted in cats of its first level.</summary>
    public static int CountOfSourceCats(int region) =>
        ActiveUniverse
            .SavedCatsIn(region)
            .Sum(cat => 1 << (cat.Id - region * CatsAndUniversesDB.CatsPerRegion));

    /// <summary>Whether merging all the cats of a region would discover its next level.</summary>
    public static bool HasRegionEnoughCatsToGetNewCat(int region) =>
        Math.Pow(2, ActiveUniverse.OpenedCatsIn(region)) <= CountOfSourceCats(region);

    public Cat ShowCat(
        CatItem record,
        bool withPlaySound = false,
        bool spawnDiamond = false,
        bool withLanding = false
    )
    {
        var cat = lastCat = GetCat();
        cat.BecomeNewCat(record, withPlaySound, spawnDiamond, withLanding);
        CreatedNewCatEvent.Raise();
        return cat;
    }

    public void HideAllCat(float timeHiding) => ClearField(cat => cat.HideCat(timeHiding, withAnim: true));

    public void DeactivateAllCats() => ClearField(cat => cat.HideCat(0, withAnim: false));

    /// <summary>Removes even the cats that are passing through, for when their saved records are gone.</summary>
    public void KillAllCats() => ClearField(cat => cat.KillCat());

    /// <summary>The cats on the field, without those that are fading or flying off.</summary>
    public List<Cat> GetAllActiveCats() => [.. cats.Active.Where(cat => cat.SavesCatItem is not null)];

    public Node GetCatsParent() => Node;

    public Cat? FindHighestLevelCat() => GetAllActiveCats().MaxBy(cat => cat.GetId);

    public void StartLightingActiveCats() => GetAllActiveCats().ForEach(cat => cat.StartLighting());

    /// <summary>Two idle cats of one level count as two pairs, three as six.</summary>
    public int CountOfPairs() =>
        GetAllActiveCats().Sum(cat => LivingCats.Count(other => other != cat && other.GetId == cat.GetId));

    public Cat? FindPairForCat(Cat whoAsks) => MergeRules.FindPartner(whoAsks, LivingCats);

    /// <summary>The cat shown last becomes the next level all by itself.</summary>
    public void LastCreatedCatEvolving()
    {
        if (CanLastCreatedCatEvolve)
            lastCat!.EvolveWithoutPair();
    }

    protected override void OnCreated()
    {
        merges = new(this, this.Add(new MergeStar()));
        cats = new(CreateCat, NumberOfCats);
    }

    private Cat CreateCat()
    {
        var cat = GetCatsParent().Add(new Cat(discovery, KillCat, FindPairForCat));
        cat.MergeStartEvent.Add(this, merges.MergeStartHandler);
        cat.Input.ClickEvent.Add(this, GenerateCatClickEvent);
        cat.Input.ClickAdvanceEvent.Add(this, GenerateCatClickAdvanceEvent);
        return cat;
    }

    private Cat GetCat()
    {
        var cat = cats.Take();
        if (IsActiveCatsLoaded)
            ChangeCatsCountEvent.Raise();
        return cat;
    }

    private void KillCat(Cat cat) => cats.Return(cat);

    private void GenerateCatClickEvent() => CatClickEvent.Raise();

    private void GenerateCatClickAdvanceEvent(Cat cat) => CatClickAdvanceEvent.Raise(cat);

    private void ClearField(Action<Cat> remove)
    {
        merges.FinishUnseen();
        foreach (var cat in cats.Active.ToList())
            remove(cat);
    }
}
