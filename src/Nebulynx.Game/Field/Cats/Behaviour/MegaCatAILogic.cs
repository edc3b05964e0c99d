namespace Nebulynx.Game.Field;

/// <summary>Glides up and down the middle of the field without end.</summary>
public sealed class MegaCatAILogic(IHasNode cat) : BaseAILogic(cat)
{
    private const float SecondsAcrossSafeZone = 5;

    /// <summary>A glide is timed by the height it starts from, and one from near zero would be a jump.</summary>
    private const float TopSpeed = 4.5f;

    private bool isItFirstUpdate = true;

    public override float GetTimeNextUpdate()
    {
        var seconds = isItFirstUpdate ? 0 : base.GetTimeNextUpdate();
        isItFirstUpdate = false;
        return seconds;
    }

    public override void TryChangeState() => StartWalkProcess();

    protected override void EndWalkProcess()
    {
        base.EndWalkProcess();
        TryChangeState();
    }

    private void StartWalkProcess()
    {
        var lowest = CatsLifeZone.GetMinYPositionOfSafeLifeZone;
        var highest = CatsLifeZone.GetMaxYPositionOfSafeLifeZone;
        var from = Cat.Node.Position.Y;
        var to = from > 0 ? 2 * lowest : highest / 2;
        var seconds = Math.Max(
            SecondsAcrossSafeZone * Math.Abs(from) / (Math.Abs(lowest) + Math.Abs(highest)),
            Math.Abs(to - from) / TopSpeed
        );

        Cat.At(CatsLifeZone.GetCenterOfZone.X, from);
        Enter(StateAI.Walk, Cat.MoveToY(to, seconds).Eased(Ease.Linear));
    }
}
