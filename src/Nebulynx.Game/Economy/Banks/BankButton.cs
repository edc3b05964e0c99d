/*
 * Runs a side button through a cycle: hidden, collecting, full, then hidden again while its pickup
 * is out. CheckInit starts the first round once enough cats are open, and a subclass feeds
 * ClickHandler until the count reaches GetRequiredClickCount. A tap on the full button calls
 * DropPickup, after which the subclass has to call StartCollectClicks to begin the next round.
 * Each state change goes through Become, which brings the visible parts in line with it.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A side button that fills as the player plays, and drops a pickup when it is tapped full.</summary>
/// <param name="tooltipKey">Tells what fills it, and how many {0} are still needed.</param>
/// <param name="particle">The picture of what sprays from it while it is being filled.</param>
public abstract class BankButton(string tooltipKey, string picture, string particle) : Component
{
    private const int StartCatCount = 7;
    private const float StartIconFill = 0.1f;
    private const float ReactionSeconds = 1;

    private SideButton button = null!;
    private Image icon = null!;
    private Node shine = null!;
    private SideTooltip tooltip = null!;
    private ParticleEmitter particles = null!;
    private Tween? reaction;
    /// <summary>
    /// A float, because a subclass may add fractions: DiamondBowlButton adds 0.5 at a time.
    /// </summary>
    private float currentClickCount;

    public BankState CurrentState { get; private set; }

    protected static BonusSpawnerController Spawner => GameController.Instance.BonusSpawnerController;

    /// <summary>
    /// The cast drops any fraction, so 40.5 collected of 100 shows 59 left.
    /// </summary>
    private int Left => Math.Max(0, (int)(GetRequiredClickCount() - currentClickCount));

    public abstract int GetRequiredClickCount();

    public void OnButtonClick()
    {
        if (CurrentState != BankState.ready)
        {
            UpdateIconFill();
            UpdateTooltipInfo();
            tooltip.ToolTipOn();
            return;
        }
        // The state leaves ready before the pickup is made, so another tap cannot drop a second
        // one, and a restart called from within DropPickup is not overwritten.
        Become(BankState.bonusSpawned);
        DropPickup();
    }

    protected abstract void DropPickup();

    protected void StartCollectClicks()
    {
        currentClickCount = 0;
        Become(BankState.collect);
        UpdateIconFill();
    }

    protected void ClickHandler(float amount)
    {
        if (CurrentState != BankState.collect)
            return;
        currentClickCount += amount;
        ScaleIconAnimationDown();
        StartClickReaction();
        UpdateIconFill();
        UpdateTooltipInfo();
        CheckClickCount();
    }

    protected override void OnCreated()
    {
        this.OnLayer(Layers.Hud);
        particles = this.Add(new ParticleEmitter(Spray(particle)));
        // Behind the neighbouring buttons and their labels, which the spray would otherwise cover.
        particles.Node.Order = -1;
        button = this.Add(new SideButton(picture, ButtonLook.Menu, OnButtonClick), Node.Name).Hidden();
        this.Sized(button.Node.Size);
        shine = button.AddShine();
        button.Icon.At(0, 10);
        icon = button.AddFilling();
        tooltip = this.Add(new SideTooltip());

        CatController.CatsMergedEvent.Add(this, _ => CheckInit());
        // Covers progress that already has enough cats, without waiting for a merge. It comes last
        // because Become touches the button, shine and tooltip made above.
        CheckInit();
    }

    private static ParticleEffect Spray(string sprite) =>
        new(sprite)
        {
            Rate = 9,
            Life = (0.5f, 0.8f),
            Speed = (260, 400),
            Angle = (10, 80),
            Size = (30, 44),
            Gravity = new(0, -700),
            Spin = 240,
            EndScale = 0.6f,
        };

    private void CheckInit()
    {
        // Only the state none passes, so later merges never reset a running count.
        if (
            CurrentState == BankState.none
            && PlayerData.PlayerProgressData.GetCountOpenedCats(0) >= StartCatCount
        )
            StartCollectClicks();
    }

    private void CheckClickCount()
    {
        if (currentClickCount >= GetRequiredClickCount())
            Become(BankState.ready);
    }

    private void Become(BankState state)
    {
        CurrentState = state;
        button.Node.SetActive(state != BankState.bonusSpawned);
        shine.SetActive(state == BankState.ready);
        button.Badge.Node.SetActive(state == BankState.ready);
        ScaleIconAnimationUp();
        tooltip.ToolTipOff();
        if (state != BankState.ready)
            return;
        button.Caption = "100%";
        SoundController.Play2D("offer");
    }

    private void UpdateIconFill()
    {
        // The count can pass the requirement, hence the cap. With 25 of 100 the share is 0.25, the
        // icon fills to 0.1 + 0.9 * 0.25 = 0.325 and the caption reads 25%.
        var share = Math.Min(1, currentClickCount / GetRequiredClickCount());
        icon.FillAmount = float.Lerp(StartIconFill, 1, share);
        button.Caption = $"{(int)(share * 100)}%";
    }

    private void UpdateTooltipInfo() => tooltip.Label.Content = Localizator.Format(tooltipKey, Left);

    private void ScaleIconAnimationUp() => button.Swell(1.1f, 0.25f);

    private void ScaleIconAnimationDown() => button.Icon.Bump(0.9f);

    private void StartClickReaction()
    {
        particles.Play();
        // Each click restarts the wait, so the spray lasts until a second has passed without one.
        reaction?.Kill();
        reaction = this.After(ReactionSeconds, particles.Stop);
    }
}
