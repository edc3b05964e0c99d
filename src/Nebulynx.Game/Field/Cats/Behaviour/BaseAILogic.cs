namespace Nebulynx.Game.Field;

public enum StateAI
{
    None,
    Idle,
    Walk,
}

/// <summary>What a kind of cat does with its time, one pastime after another.</summary>
public abstract class BaseAILogic(IHasNode cat)
{
    private Tween? processOfStateTween;

    public StateAI GetStateAI { get; private set; }

    protected IHasNode Cat => cat;

    public virtual float GetTimeNextUpdate() => Rng.Range(2f, 3f);

    public abstract void TryChangeState();

    public void StopStateAILogic()
    {
        processOfStateTween?.Kill();
        (GetStateAI, processOfStateTween) = (StateAI.None, null);
    }

    /// <summary>Keeps the cat in a state for as long as the tween runs.</summary>
    protected void Enter(StateAI state, Tween tween) =>
        (GetStateAI, processOfStateTween) = (
            state,
            tween.OnComplete(state == StateAI.Walk ? EndWalkProcess : EndIdleProcess)
        );

    protected virtual void EndWalkProcess() => StopStateAILogic();

    private void EndIdleProcess() => StopStateAILogic();
}
