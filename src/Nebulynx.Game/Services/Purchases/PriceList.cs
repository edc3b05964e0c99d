namespace Nebulynx.Game.Services;

/// <summary>What the test store knows of the goods: a vendor would keep this on its own side.</summary>
public sealed record PriceList(IReadOnlyList<PriceList.Listing> Listings)
{
    public sealed record Listing(string Id, string Name, decimal Usd, decimal Rub)
    {
        public Product ToProduct(bool isAvailable, string? receipt)
        {
            var (price, currency) =
                Localizator.GetLanguage() == Language.Russian ? (Rub, "RUB") : (Usd, "USD");
            return new(
                Localizator.Translate($"goods_{Name}"),
                Localizator.Translate($"goods_{Name}_about"),
                Localizator.Format("purchase_price", price),
                price,
                currency,
                isAvailable,
                receipt
            );
        }
    }
}
