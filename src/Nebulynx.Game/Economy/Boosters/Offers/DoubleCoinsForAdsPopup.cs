namespace Nebulynx.Game.Economy;

/// <summary>The plainer offer of double income, whose length no upgrade changes.</summary>
public sealed class DoubleCoinsForAdsPopup() : IncomeOfferPopup(isQuadruple: false)
{
    protected override int Minutes => BoosterOffers.QuarterHourMinutes;
}
