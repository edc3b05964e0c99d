namespace Nebulynx.Game.Economy;

/// <summary>An offer that drifts across the sky after a merge, for as long as nobody taps it.</summary>
/// <param name="coolDown">The timer that restarts whenever it has gone.</param>
/// <param name="startCatId">A player who has discovered no more cats than this is still a beginner.</param>
/// <param name="arrivalSound">Played as it comes into sight.</param>
public abstract class FlyingOffer(string coolDown, int startCatId, string arrivalSound) : Component
{
    public const float CrossingSeconds = 35;

    private const float FadeSeconds = 0.6f;
    private const float BobHeight = 40;
    private const float BobSeconds = 2;
    private const int BeginnersSteps = 4;

    private int currentStep;

    public bool Launched => Craft.IsActive;
    public int LaunchedCountperSession { get; private set; }

    /// <summary>What flies, and what the player taps.</summary>
    public Node Craft { get; private set; } = null!;

    protected bool IsBeginner => OpenedCats <= startCatId;

    /// <summary>Offers go by the first universe, whichever is being played.</summary>
    private static int OpenedCats => PlayerData.PlayerProgressData.GetCountOpenedCats(0);

    /// <summary>How many merge events a launch takes, once nothing else is in its way.</summary>
    private int MaxStep => IsBeginner && LaunchedCountperSession == 0 ? BeginnersSteps : 1;

    /// <summary>Counts a merge event, and launches if the offer's time has come.</summary>
    public bool CheckConditions()
    {
        if (!CanShow())
            return false;
        StartMovingUfo();
        return true;
    }

    public void StartMovingUfo()
    {
        OfferPacing.StartGlobalDelay();
        BonusSpawnerController.isBonusSpawned = true;
        if (!Launched)
            LaunchedCountperSession++;

        Craft.KillTweens();
        var end = Screen.Width / 2 - MainScreenPlaces.ColumnWidth - Craft.Size.X / 2;
        Craft.At(-end, 0).Faded(0).SetActive(true);
        Craft.MoveToX(end, CrossingSeconds).Eased(Ease.Linear).OnComplete(StopMovingUfo);
        Craft.MoveToY(BobHeight, BobSeconds).Eased(Ease.InOutCubic).Yoyo();
        Craft.FadeTo(1, FadeSeconds).OnComplete(Announce);
        Craft.After(CrossingSeconds - FadeSeconds, () => Craft.FadeTo(0, FadeSeconds));
        OnLaunched();
    }

    public void StopMovingUfo()
    {
        if (!Launched)
            return;
        BonusSpawnerController.isBonusSpawned = false;
        Craft.KillTweens();
        Craft.SetActive(false);
        OfferPacing.Rest(coolDown);
    }

    /// <summary>The offer's own part of the launch test.</summary>
    protected abstract bool IsDue();

    /// <summary>Draws the craft and gives it the size in which it takes taps.</summary>
    protected abstract void Build(Node craft);

    protected abstract void OpenOffer();

    protected virtual void OnLaunched() { }

    protected bool HasRested(int seconds) => OfferPacing.HasRested(coolDown, seconds);

    protected sealed override void OnCreated()
    {
        // Over the cats but under the bars; it drifts between the columns of side buttons, out of their way,
        // and what blocks the main screen lies over it too.
        this.At(MainScreenPlaces.SkyLane).OnLayer(Layers.FieldEffects).Node.Order = int.MaxValue - 1;
        Craft = this.AddNode("Craft").Hidden();
        Craft.Attach(new Button(OnButtonClick));
        Build(Craft);
        GuiController.Instance.MainGameWindow.RestartGameSuccessEvent.Add(this, StopMovingUfo);
        OfferPacing.Rest(coolDown);
    }

    private bool CanShow() =>
        !BonusSpawnerController.isBonusSpawned
        && !Launched
        && OpenedCats >= OfferPacing.OpenedCatsForOffers
        && IsDue()
        && CanShowByStep()
        && AdsBehaviour.CanShowRewardVideo();

    private bool CanShowByStep()
    {
        if (++currentStep < MaxStep)
            return false;
        currentStep = 0;
        return true;
    }

    private void Announce()
    {
        if (BasePopup.GetCountPopups == 0)
            SoundController.Play2D(arrivalSound);
    }

    private void OnButtonClick()
    {
        if (!Launched)
            return;
        OpenOffer();
        MergeCloudObjectsPool.GetMergeCloud().Show(Craft.WorldPosition - Vector2.UnitY, scale: 0.8f);
        StopMovingUfo();
        SoundController.Play2D("NewCat");
    }
}
