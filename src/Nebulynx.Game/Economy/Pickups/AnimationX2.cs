namespace Nebulynx.Game.Economy;

/// <summary>An income booster also flashes a coin every half second, now on one side and now on the other.</summary>
public sealed class AnimationX2(Node body) : SpawnBonusAnimation(body)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        AddCoin(-0.62f, start: 0);
        AddCoin(0.66f, start: 0.5f);
        AddCoin(-0.7f, start: 1);
    }

    private void AddCoin(float x, float start)
    {
        var coin = Body.AddImage("icons/coin").Sized(0.34f).At(x, 0).Faded(0);
        IdleMoves
            .Key(coin, Channel.Y, (start, 0.4f), (start + 0.9f, 1.2f, Ease.OutQuad))
            .Key(coin, Channel.Alpha, (start, 0), (start + 0.15f, 1), (start + 0.9f, 0, Ease.InCubic));
    }
}
