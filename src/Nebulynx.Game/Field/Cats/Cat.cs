namespace Nebulynx.Game.Field;

/// <summary>
/// One cat on the field. The object is pooled and plays many cats in turn; each phase of each of them owns
/// what it starts, so nothing begun earlier can touch it later.
/// </summary>
public sealed partial class Cat : Component
{
    private const float GrowthSeconds = 0.25f;
    private const int CoinsInRain = 20;
    private const float SecondsBetweenRainCoins = 0.01f;

    private static readonly IReadOnlyList<string> Voices = ["meow1", "meow2", "meow3"];

    private readonly CatDiscovery discovery;
    private CatsRenderingLogic view = null!;
    private CircleCollider collider = null!;
    private CatMoneyGeneratorLogic catMoneyGeneratorLogic = null!;
    private Lifetime phaseLife = null!;
    private CatAI? catAI;

    internal Cat(CatDiscovery discovery, Action<Cat> killMeAction, Func<Cat, Cat?> findPairFunc) =>
        (this.discovery, KillMeAction, FindPairFunc) = (discovery, killMeAction, findPairFunc);

    /// <summary>A cat that opens a region has flashed into space.</summary>
    public static Signal OpenNewRegionEvent { get; } = new(perRun: true);

    /// <summary>This cat is to become the next level: with a partner or, if that is null, alone.</summary>
    public Signal<Cat, Cat?> MergeStartEvent { get; } = new();

    public CatPhase Phase { get; private set; }

    /// <summary>The saved cat this object shows; null once it is leaving or fading.</summary>
    public CatItem? SavesCatItem { get; private set; }

    public CatDBItem ActualCatInfo { get; private set; } = null!;
    public int GetId => ActualCatInfo.IdCat;
    public Vector2 GetPosition => Node.Position;
    public bool IsCatOnItsRegion => ActualCatInfo.IdRegion == PlayerData.ActualRegion;
    public bool IsLastCatInUniverse =>
        CatsAndUniversesDB.IsLastCatInUniverse(ActualCatInfo.IdUniverse, ActualCatInfo);

    /// <summary>Where it can be touched, and where its coins appear.</summary>
    public Rect WorldBounds => collider.WorldBounds;

    internal CatTapDragLogic Input { get; private set; } = null!;

    /// <summary>Takes the object back into its pool.</summary>
    internal Action<Cat> KillMeAction { get; }

    internal Func<Cat, Cat?> FindPairFunc { get; }

    private float DrawnSize => ActualCatInfo.ScaleFactorWithMultiply;

    /// <summary>While a cat is in transit, the planet buttons take no taps.</summary>
    private bool IsInTransit => Phase is CatPhase.Arriving or CatPhase.Merging or CatPhase.Leaving;

    /// <summary>Plays the beam of a bought or given cat, once in its life.</summary>
    public void StartLighting()
    {
        if (SavesCatItem is not { IsShowedLight: false })
            return;
        SavesCatItem.IsShowedLight = true;
        view.VisibleLight = true;
    }

    /// <summary>A shower of coins, paid in full even if the cat merges away meanwhile.</summary>
    public void CoinRDRain()
    {
        var (payer, bounds) = (catMoneyGeneratorLogic, WorldBounds);
        for (var coin = 0; coin < CoinsInRain; coin++)
            this.After(coin * SecondsBetweenRainCoins, GenerateCoinRD);

        void GenerateCoinRD() =>
            payer.GenerateCoin(bounds, PlayerData.GetMultiplyCoinFactor, randomeDirection: true);
    }

    /// <summary>Takes the cat out of view. One that is only passing through finishes its journey.</summary>
    internal void HideCat(float time, bool withAnim)
    {
        if (
            Phase == CatPhase.Leaving
            || (Phase is CatPhase.Arriving or CatPhase.Presented && !IsCatOnItsRegion)
        )
            return;
        if (!withAnim)
        {
            KillCat();
            return;
        }
        Enter(CatPhase.Fading);
        phaseLife.Sequence().Append(view.HideCat(time)).OnComplete(KillCat);
    }

    /// <summary>Puts the object back in the pool, whatever it was doing. The saved cat is not touched.</summary>
    internal void KillCat()
    {
        Enter(CatPhase.Pooled);
        KillMeAction(this);
    }

    /// <summary>Gives the cat up to a merge: it is gone from the saved field at once.</summary>
    /// <returns>Its glide to the meeting point, which the merge ends.</returns>
    internal Tween GoToPositionAndDie(Vector2 meetingPoint, float seconds)
    {
        PlayerData.PlayerResourcesData.RemoveCat(SavesCatItem!);
        Enter(CatPhase.Merging);
        return this.Scaled(DrawnSize).MoveTo(meetingPoint, seconds);
    }

    internal void EvolveWithoutPair() => MergeStartEvent.Raise(this, null);

    internal void MergeReaction() => view.Reactions.StartMergeReaction();

    protected override void OnCreated()
    {
        phaseLife = new(this);
        view = Node.Attach(new CatsRenderingLogic());
        collider = Node.Attach(new CircleCollider(1));
        Input = Node.Attach(new CatTapDragLogic(this));

        view.Depth.ChangedPositionEvent.Add(this, RememberPlace);
        Input.ClickEvent.Add(this, OnCatClickHandler);
        Input.StartDragEvent.Add(this, PickUp);
        Input.EndDragEvent.Add(this, Drop);
    }

    private static void BlockPossibleToChangeRegion() =>
        GuiController.Instance.MainGameWindow.CanClickOnRegionButtons = false;

    private static void UnblockPossibleToChangeRegion() =>
        GuiController.Instance.MainGameWindow.CanClickOnRegionButtons = true;

    private void Enter(CatPhase phase)
    {
        if (IsInTransit)
            UnblockPossibleToChangeRegion();
        RememberPlace();
        catAI?.StopAI();
        phaseLife.End();
        (Phase, phaseLife, catAI) = (phase, new(this), null);
        if (phase is CatPhase.Pooled or CatPhase.Leaving or CatPhase.Fading)
            SavesCatItem = null;

        var canBeHandled = phase == CatPhase.Living && !IsLastCatInUniverse;
        collider.Enabled = canBeHandled;
        Input.SetClickable(canBeHandled);
        Input.SetDraggable(canBeHandled);
        view.Gait.IsLifted = false;
        if (IsInTransit)
            BlockPossibleToChangeRegion();
    }

    private void StartLiving()
    {
        Enter(CatPhase.Living);
        if (IsLastCatInUniverse)
        {
            view.VisibleText = true;
            ShowGiantsMade();
            PlayerData.PlayerProgressData.OpenedNewCatEvent.Add(phaseLife, ShowGiantsMade);
        }

        catAI = new(this, view.Body.Node, IsLastCatInUniverse ? TypeAI.MegaCat : TypeAI.Normal);
        catAI.CatGivesCoinEvent.Add(this, GenerateCoin);
        catAI.StartAI();
        phaseLife.Sequence().Append(this.Scaled(0).ScaleTo(DrawnSize, GrowthSeconds).Eased(Ease.OutCubic));
    }

    private void ShowGiantsMade() => view.LevelText = $"{ActiveUniverse.GiantsMade}";

    private void UpdateSprite()
    {
        view.CatSprite = ActualCatInfo.ChangedCatSprite;
        var picture = view.Body.Bounds;
        (collider.Offset, collider.Radius) = (
            new(0, picture.Center.Y),
            Math.Max(picture.Height, picture.Width) / 2
        );
    }

    private void RememberPlace()
    {
        if (Phase == CatPhase.Living)
            SavesCatItem!.Position = GetPosition;
    }

    private void GenerateCoin() =>
        catMoneyGeneratorLogic.GenerateCoin(
            WorldBounds,
            PlayerData.GetMultiplyCoinFactor,
            randomeDirection: false
        );

    private void OnCatClickHandler()
    {
        SoundController.Play2D(Rng.Pick(Voices));
        ClickReaction();
        PlayerData.PlayerStatisticData.ClickCount++;
        catAI!.Pause();
        catAI.StartGiveCoinAnimate();
        CatWantToFindPair();
    }

    private void CatWantToFindPair()
    {
        if (Phase == CatPhase.Living && FindPairFunc(this) is { } partner)
            MergeStartEvent.Raise(this, partner);
    }

    private void ClickReaction() => view.Reactions.StartClickReaction();

    private void PickUp()
    {
        TapSourceSingleton.PlayTap();
        leap?.Kill();
        catAI!.Pause();
        view.Gait.IsLifted = true;
    }

    private void Drop()
    {
        view.Gait.IsLifted = false;
        RememberPlace();
        catAI!.Resume();
        CatWantToFindPair();
    }
}
