namespace Nebulynx.Game.Field;

/// <summary>Shows coins being earned. It credits nothing: whoever shows it does.</summary>
/// <param name="randomDirection">Jumps out to one side before it rises, as the coins of a rain do.</param>
public sealed class CoinObjectScript(bool randomDirection) : MoneyPopup
{
    private const float IncomeScale = 0.75f;
    private const float FadeAfter = 0.5f;

    /// <summary>Any further to the side, the edge of the screen would cut a long amount.</summary>
    private const float FarthestFromMiddle = 2.55f;

    private CoinObjectInfoAlpha coinInfoAlpha = null!;

    protected override SpriteGroup Body => coinInfoAlpha;

    private static bool IsIncomeDoubled => IncomeBoosters.Double is not null;

    /// <param name="position">In the world.</param>
    public void Show(Vector2 position, string coinsTextString)
    {
        Place(position with { X = InSight(position.X) });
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

    private static float InSight(float x) => Math.Clamp(x, -FarthestFromMiddle, FarthestFromMiddle);

    private void RiseWith(string coinsTextString)
    {
        coinInfoAlpha.ShowAmount(coinsTextString);
        Node.SetAsLastSibling();
        Rise(FadeAfter);
    }
}
