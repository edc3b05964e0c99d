namespace Nebulynx.Game.Field;

public enum TypeAI
{
    Normal,
    MegaCat,
}

/// <summary>The pulse of a living cat: every second tick it pays a coin, and when at a loose end it picks a pastime.</summary>
public sealed class CatAI
{
    private const float ResumeSeconds = 1;

    private readonly Lifetime life;
    private readonly Node squashed;
    private readonly BaseAILogic aiLogic;
    private Tween? updateTween;
    private Tween? waitForResumeTween;
    private Tween? processOfGivingCoin;
    private bool isCoinGiven;
    private bool isPause;

    /// <param name="cat">What walks.</param>
    /// <param name="squashed">What crouches when a coin is paid.</param>
    public CatAI(IHasNode cat, Node squashed, TypeAI kind)
    {
        (life, this.squashed) = (new(cat), squashed);
        aiLogic = GetAILogic(kind);
    }

    public Signal CatGivesCoinEvent { get; } = new();

    public void StartAI()
    {
        updateTween?.Kill();
        updateTween = life.After(aiLogic.GetTimeNextUpdate(), Update);
    }

    /// <summary>Stops the cat where it is, for good.</summary>
    public void StopAI()
    {
        Pause();
        life.End();
    }

    public void StartGiveCoinAnimate()
    {
        EndGiveCoinAnimate();
        processOfGivingCoin = life.Sequence()
            .Append(squashed.ScaleToY(0.9f, 0.2f))
            .Append(squashed.ScaleToY(1, 0.4f).Eased(Ease.OutBounce));
        isCoinGiven = true;
        CatGivesCoinEvent.Raise();
        Resume();
    }

    public void Pause()
    {
        waitForResumeTween?.Kill();
        isPause = true;
        EndGiveCoinAnimate();
        aiLogic.StopStateAILogic();
    }

    /// <summary>Lifts a pause a moment after the last request.</summary>
    public void Resume()
    {
        waitForResumeTween?.Kill();
        if (isPause)
            waitForResumeTween = life.After(ResumeSeconds, () => isPause = false);
    }

    private BaseAILogic GetAILogic(TypeAI kind) =>
        kind == TypeAI.MegaCat ? new MegaCatAILogic(life) : new NormalCatAILogic(life);

    private void Update()
    {
        StartAI();
        if (isPause)
            return;

        if (isCoinGiven)
            isCoinGiven = false;
        else
            StartGiveCoinAnimate();

        if (aiLogic.GetStateAI == StateAI.None)
            aiLogic.TryChangeState();
    }

    private void EndGiveCoinAnimate()
    {
        processOfGivingCoin?.Kill();
        squashed.Scaled(1);
    }
}
