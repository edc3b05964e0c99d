namespace Nebulynx.Game.Economy;

/// <summary>
/// Drops the pickups that others ask for, one of a kind at a time, and gives the flying offers their chance
/// at every merge. An offer that cannot fall now is refused; what the player has earned waits its turn.
/// </summary>
/// <param name="flyers">In the order in which they are asked.</param>
public sealed class BonusSpawnerController(params FlyingOffer[] flyers) : Component
{
    private static readonly RunLocal<bool> spawned = new();

    private SpawnBonus[] poolSpawnBonus = [];
    private ParticleEmitter confetti = null!;
    private int lastFuncIndex = -1;

    /// <summary>A pickup or a flying offer has come and none has gone since, so nothing else is offered.</summary>
    public static bool isBonusSpawned
    {
        get => spawned.Value;
        set => spawned.Value = value;
    }

    public Signal<SpawnBonus> SpawnedBonusOpenedEvent { get; } = new();

    private static bool IsChangingRegion => GameController.Instance.IsChangingRegion;

    /// <returns>False if it was refused, as are the next three.</returns>
    public bool CreateDoubleCoinsBonus() => OfferAtHome(SpawnBonusType.x2, StartTimerX2);

    public bool CreateX4CoinsBonus() => OfferAtHome(SpawnBonusType.x4, StartTimerX4);

    public bool CreateMoreCapsulesBonus() => OfferAtHome(SpawnBonusType.MoreCapsules, StartTimerCapsules);

    public bool CreateTaskBonus()
    {
        if (IsChangingRegion)
            return false;
        Drop(SpawnBonusType.Task);
        return true;
    }

    /// <param name="id">The claimed day.</param>
    public void CreateDailyRewardBonus(int id) => DropReward(SpawnBonusType.DailyReward, id);

    /// <param name="id">Counted from <see cref="DailyRewardItems.FirstTaskRewardId"/>.</param>
    public void CreateTaskReward(int id)
    {
        var kind = SpawnBonusType.TaskRewardBronze + (id - DailyRewardItems.FirstTaskRewardId);
        if (kind is >= SpawnBonusType.TaskRewardBronze and <= SpawnBonusType.TaskRewardGold)
            DropReward(kind, id);
    }

    /// <param name="onMissed">Called if the pickup goes untapped: its time ran out, or the universe changed.</param>
    public void CreateClickBankBonus(Action? onMissed = null) =>
        DropSavings(SpawnBonusType.ClickBank, onMissed);

    /// <inheritdoc cref="CreateClickBankBonus"/>
    public void CreateDiamondBowlBonus(Action? onMissed = null) =>
        DropSavings(SpawnBonusType.DiamondBowl, onMissed);

    /// <summary>Like capsules, pickups keep to the lower half of the screen.</summary>
    public SpawnBonus Show(SpawnBonusType type, Vector2 position, bool withAnim)
    {
        var bonus = poolSpawnBonus[(int)type];
        bonus.Show(position with { Y = Math.Min(position.Y, 0) }, withAnim);
        isBonusSpawned = true;
        return bonus;
    }

    /// <summary>The pickups that are falling or waiting.</summary>
    public List<SpawnBonus> GetActive() => [.. poolSpawnBonus.Where(bonus => bonus.Node.IsActive)];

    /// <summary>Asks the flying offers in turn, starting after the one that flew last.</summary>
    public void Metod1() => Method2(first: (lastFuncIndex + 1) % flyers.Length);

    protected override void OnCreated()
    {
        poolSpawnBonus = [.. Enum.GetValues<SpawnBonusType>().Select(MakePickup)];
        confetti = this.Add(new ParticleEmitter(PickupParticles.Opening)).OnLayer(Layers.FieldEffects);

        CatController.CatsMergedEvent.Add(this, OnCatsMerged);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, DeleteBonusCat);
        DailyRewardPopup.CreateDailyBonus.Add(this, CreateDailyRewardBonus);
        TaskPopup.CreateBonus.Add(this, CreateTaskReward);
        StartTimerCapsules();
    }

    private static void StartTimerCapsules() => OfferPacing.Rest(Key.Timer.sbMoreCapsules);

    private static void StartTimerX2() => OfferPacing.Rest(Key.Timer.sbDoubleCoins);

    private static void StartTimerX4() => MyTimer.HardStartCustomeTimer(Key.Timer.sbX4Coins);

    private static SpawnBonus FromTemplate(SpawnBonusType kind) =>
        kind switch
        {
            SpawnBonusType.x2 or SpawnBonusType.x4 => new SpawnBonusX2(kind),
            SpawnBonusType.MoreCapsules => new SpawnBonusMoreCapsules(),
            SpawnBonusType.Task => new SpawnBonusTask(),
            SpawnBonusType.ClickBank => new SpawnBonusClickBank(),
            SpawnBonusType.DiamondBowl => new SpawnBonusDiamondBowl(),
            _ => new DailyRewardBonus(kind),
        };

    private SpawnBonus MakePickup(SpawnBonusType kind)
    {
        var bonus = this.Add(FromTemplate(kind), $"{kind} pickup").Hidden();
        bonus.OpenedEvent.Add(this, OpenSB);
        return bonus;
    }

    private SpawnBonus Drop(SpawnBonusType kind) => Show(kind, CatsLifeZone.GetRandomVector2, withAnim: true);

    private bool OfferAtHome(SpawnBonusType kind, Action startCoolDown)
    {
        if (PlayerData.ActualRegion != 0 || IsChangingRegion)
            return false;
        Drop(kind);
        startCoolDown();
        return true;
    }

    private void DropReward(SpawnBonusType kind, int id) =>
        StartRoutine(AfterRegionChange(() => ((DailyRewardBonus)Drop(kind)).Init(id)));

    private void DropSavings(SpawnBonusType kind, Action? onMissed) =>
        StartRoutine(
            AfterRegionChange(() =>
            {
                Drop(kind).OnMissed = onMissed;
                StartTimerCapsules();
            })
        );

    private static IEnumerable<Wait> AfterRegionChange(Action drop)
    {
        while (IsChangingRegion)
            yield return Wait.NextFrame;
        drop();
    }

    private void OpenSB(SpawnBonus bonus)
    {
        confetti.At(bonus.Node.Position + SpawnBonusRenderLogic.Middle).Play();
        SpawnedBonusOpenedEvent.Raise(bonus);
    }

    private void OnCatsMerged(int level) => Method2(first: 0);

    /// <summary>Asks the flying offers in order, until one of them launches.</summary>
    private void Method2(int first)
    {
        var launched = Array.FindIndex(flyers, first, flyer => flyer.CheckConditions());
        if (launched >= 0)
            lastFuncIndex = launched;
    }

    private void DeleteBonusCat()
    {
        foreach (var flyer in flyers)
            flyer.StopMovingUfo();
    }
}
