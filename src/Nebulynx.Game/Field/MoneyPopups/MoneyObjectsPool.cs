namespace Nebulynx.Game.Field;

/// <summary>Keeps the field's coin and diamond pop-ups. It belongs in the world; show what you take at once.</summary>
public sealed class MoneyObjectsPool : Component
{
    private Pool<CoinObjectScript> coins = null!;
    private Pool<CoinObjectScript> rainCoins = null!;
    private Pool<DiamondObjectScript> diamonds = null!;

    private static MoneyObjectsPool Current => Run.Get<MoneyObjectsPool>();

    public static CoinObjectScript GetCoinObject() => Current.coins.Take();

    /// <summary>Shows coins earned at a spot; quick ones from one spot add up in one amount instead of piling up.</summary>
    public static void ShowIncome(Vector2 position, double coins)
    {
        if (Current.coins.Active.FirstOrDefault(coin => coin.CanJoin(position)) is { } rising)
            rising.Join(coins);
        else
            GetCoinObject().ShowIncome(position, coins);
    }

    /// <summary>A coin that jumps out in a random direction.</summary>
    public static CoinObjectScript GetCoinObjectRD() => Current.rainCoins.Take();

    public static DiamondObjectScript GetDiamondObject() => Current.diamonds.Take();

    public void Init()
    {
        Run.Provide(this.OnLayer(Layers.FieldEffects));
        coins = MakePool(() => new CoinObjectScript(randomDirection: false), size: 10);
        rainCoins = MakePool(() => new CoinObjectScript(randomDirection: true), size: 20);
        diamonds = MakePool(() => new DiamondObjectScript(), size: 3);
    }

    // A paused game may never run again, so the diamonds still in the air are paid and saved now.
    protected override void OnPause(bool isPaused)
    {
        var hasPaid = false;
        foreach (var diamond in diamonds.Active)
            hasPaid |= diamond.Credit();
        if (hasPaid && MainGameController.CanSave)
            PlayerData.Save();
    }

    private Pool<T> MakePool<T>(Func<T> create, int size)
        where T : MoneyPopup
    {
        Pool<T> pool = null!;
        return pool = new(Make, size);

        T Make()
        {
            var popup = this.Add(create());
            popup.Showed.Add(this, () => pool.Return(popup));
            return popup;
        }
    }
}
