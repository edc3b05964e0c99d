namespace Nebulynx.Game.Economy;

/// <summary>A pickup: it falls onto the field, counts down, and bursts at a tap or when its time is up.</summary>
/// <param name="glow">The colour of the light it stands in.</param>
public abstract class SpawnBonus(SpawnBonusType bonusType, string picture, Color glow)
    : Component,
        IClickHandler,
        IDragHandler
{
    public const int SecondsToBurst = 15;

    private const int SecondsOfHurry = 4;
    private const float CloudScale = 0.5f;

    private SpawnBonusAnimation animation = null!;
    private PickupCountdown timer = null!;
    private BoxCollider collider = null!;
    private Tween? fallingTween;
    private Tween? countdown;
    private int time;

    public Signal<SpawnBonus> FallenEvent { get; } = new();
    public Signal<SpawnBonus> HideEvent { get; } = new();

    /// <summary>Raised after a tap, when the pickup has gone.</summary>
    public Signal<SpawnBonus> OpenedEvent { get; } = new();

    public SpawnBonusType BonusType => bonusType;

    /// <summary>Told once if this drop goes untapped.</summary>
    public Action? OnMissed { private get; set; }

    protected SpawnBonusRenderLogic View { get; private set; } = null!;

    /// <summary>One that is already waiting falls again, and its countdown runs on.</summary>
    /// <param name="withAnim">Without it the pickup simply lies there, for as long as it takes.</param>
    public void Show(Vector2 position, bool withAnim)
    {
        fallingTween?.Kill();
        this.At(position).Node.SetActive(true);
        View.Show();
        animation.None();
        // On the shoulder nearer the middle, so that it never leaves the screen.
        timer.Hidden().At(position.X > 0 ? -0.66f : 0.66f, 1.3f);
        collider.Enabled = !withAnim;
        if (withAnim)
            fallingTween = View.Fall().OnComplete(EndAnimationFalling);
    }

    public void OnPointerClick(PointerEvent pointer) => Open();

    public void OnBeginDrag(PointerEvent pointer) => Open();

    /// <summary>Hands over what the pickup stands for. It is still in its place.</summary>
    protected abstract void OnClick();

    protected virtual SpawnBonusAnimation MakeAnimation() => new(View.Body);

    protected override void OnCreated()
    {
        View = Node.Attach(new SpawnBonusRenderLogic(picture, glow));
        animation = Node.Attach(MakeAnimation());
        timer = this.Add(new PickupCountdown());
        collider = Node.Attach(new BoxCollider(new(1.6f), SpawnBonusRenderLogic.Middle));
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, BurstWithoutCloud);
    }

    private void EndAnimationFalling()
    {
        collider.Enabled = true;
        View.Land();
        animation.Landing();
        SoundController.Play2D("pickupLand");
        StartTimer();
        FallenEvent.Raise(this);
    }

    private void StartTimer()
    {
        if (countdown?.IsActive != true)
            (time, countdown) = (SecondsToBurst, this.Every(1, TimeDecrement));
        timer.Node.SetActive(true);
        ShowTime();
    }

    private void StopTimer() => countdown?.Kill();

    private void TimeDecrement()
    {
        if (--time > 0)
        {
            ShowTime();
            return;
        }
        CloudEffect();
        BurstWithoutCloud();
    }

    private void ShowTime()
    {
        var isUrgent = time <= SecondsOfHurry;
        timer.Show(time, (float)time / SecondsToBurst, isUrgent);
        if (isUrgent)
            animation.Shiver();
    }

    private void Open()
    {
        // The finger may have come down just before the time ran out.
        if (!collider.IsActiveAndEnabled)
            return;
        OnClick();
        CloudEffect();
        Hide();
        SoundController.Play2D("pickupOpen");
        OpenedEvent.Raise(this);
    }

    private void BurstWithoutCloud()
    {
        if (!Node.IsActive)
            return;
        var onMissed = OnMissed;
        Hide();
        onMissed?.Invoke();
    }

    private void Hide()
    {
        fallingTween?.Kill();
        StopTimer();
        animation.None();
        OnMissed = null;
        Node.SetActive(false);
        BonusSpawnerController.isBonusSpawned = false;
        HideEvent.Raise(this);
    }

    private void CloudEffect()
    {
        if (GuiController.Instance.IsSelectScreen)
            return;
        MergeCloudObjectsPool.GetMergeCloud().Show(Node.Position, CloudScale);
        SoundController.Play2D("burst");
    }
}
