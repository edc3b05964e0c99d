namespace Nebulynx.Game.Field;

/// <summary>Shows coins being earned. It credits nothing: whoever shows it does.</summary>
/// <param name="randomDirection">Jumps out to one side before it rises, as the coins of a rain do.</param>
public sealed class CoinObjectScript(bool randomDirection) : MoneyPopup
{
    private const float IncomeScale = 0.75f;
    private const float FadeAfter = 0.5f;

    /// <summary>An amount rises over the coins and stars it came with, though under the flying offers.</summary>
    private const int AmountOrder = int.MaxValue - 2;

    /// <summary>Any further to the side, the edge of the screen would cut a long amount.</summary>
    private const float FarthestFromMiddle = 2.55f;

    /// <summary>In the world, how far apart two amounts must be to be read apart: a line and a little.</summary>
    private const float LineHeight = 0.36f;

    /// <summary>Also in the world: a long amount is about this wide.</summary>
    private const float LineWidth = 0.8f;

    private CoinObjectInfoAlpha coinInfoAlpha = null!;
    private double income;

    protected override SpriteGroup Body => coinInfoAlpha;

    private static bool IsIncomeDoubled => IncomeBoosters.Double is not null;

    /// <summary>An amount that a new one at this place would cover.</summary>
    public bool CanJoin(Vector2 position)
    {
        var apart = coinInfoAlpha.Node.WorldPosition - InSight(position);
        return !randomDirection
            && Node.IsActive
            && income > 0
            && Math.Abs(apart.Y) < LineHeight
            && Math.Abs(apart.X) < LineWidth;
    }

    /// <summary>Shows coins earned at a spot, as an amount that later coins from there may join.</summary>
    public void ShowIncome(Vector2 position, double coins)
    {
        Show(position, Income(coins));
        income = coins;
    }

    /// <summary>Adds to the amount shown, in place of a new one that would cover it.</summary>
    public void Join(double coins)
    {
        income += coins;
        coinInfoAlpha.ShowAmount(Income(income));
    }

    /// <param name="position">In the world.</param>
    public void Show(Vector2 position, string coinsTextString)
    {
        income = 0;
        Place(InSight(position));
        coinInfoAlpha.Icon.Sprite = Art.Get(IsIncomeDoubled ? "icons/coin-double" : "icons/coin");
        coinInfoAlpha.Amount.Color = randomDirection
            ? AnyPastel()
            : BoosterColor(PlayerData.GetMultiplyCoinFactor);
        if (!randomDirection)
        {
            RiseWith(coinsTextString);
            return;
        }
        coinInfoAlpha.ShowAmount("");
        coinInfoAlpha.Icon.ScaleToX(0.15f, 0.11f).Eased(Ease.InSine).Yoyo(6);
        Jump(AnyJumpFrom(position.X), () => RiseWith(coinsTextString));
    }

    protected override void OnCreated() =>
        coinInfoAlpha = this.Scaled(randomDirection ? 1 : IncomeScale).Add(new CoinObjectInfoAlpha());

    private static Color BoosterColor(float coinFactor) =>
        coinFactor switch
        {
            >= 4 => Theme.Nebula,
            > 1 => Theme.Green,
            _ => Color.White,
        };

    /// <summary>To either side, unless that would take the coin off the field.</summary>
    private static float AnyJumpFrom(float x)
    {
        var distance = AnySide() * Rng.Range(0.2f, 1.3f);
        return CatsLifeZone.GetCorrectX(x + distance) == x + distance
            ? distance
            : -Math.Sign(x) * Math.Abs(distance);
    }

    private static Color AnyPastel() => new(1.5f - Rng.Value, 1.5f - Rng.Value, 1.5f - Rng.Value);

    private static Vector2 InSight(Vector2 position) =>
        position with
        {
            X = Math.Clamp(position.X, -FarthestFromMiddle, FarthestFromMiddle),
        };

    private static string Income(double coins) => $"+{GameHelper.FormatPrice(coins)}";

    private void RiseWith(string coinsTextString)
    {
        coinInfoAlpha.ShowAmount(coinsTextString);
        Node.SetAsLastSibling();
        Node.Order = coinsTextString.Length > 0 ? AmountOrder : null;
        Rise(FadeAfter);
    }
}
