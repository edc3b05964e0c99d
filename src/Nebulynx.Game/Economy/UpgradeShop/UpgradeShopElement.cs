/*
 * Draws one shop card from an UpgradeGoods and carries out the purchase behind its button. Build
 * lays out the picture, the words, the level and either a buy button or a max seal, and
 * UpdateInSight then keeps the button's grey state in step with the wallet. Buy charges the wallet
 * and raises BuyFailedEvent or BuySuccessEvent, leaving it to the listening popup to move on from
 * there.
 */
namespace Nebulynx.Game.Economy;

/// <summary>One upgrade of the shop: its level, what the next one changes and the button that buys it.</summary>
public sealed class UpgradeShopElement(UpgradeGoods goods) : ListRow(Height)
{
    public const float Height = 190;

    private const float WordsLeft = 186;
    private const float WordsWidth = 432;
    private const int Pulses = 6;

    /// <summary>
    /// Null until Build, and it stays null at the last level, where a seal takes the button's
    /// place.
    /// </summary>
    private MoneyVisual? improvementBuyButton;
    private Badge? attention;
    private bool isMarked;

    public Signal BuySuccessEvent { get; } = new();

    /// <summary>Carries the level that the wallet does not cover.</summary>
    public Signal<ImprovementLevelInfo> BuyFailedEvent { get; } = new();

    /// <summary>The player came for this very upgrade, so its card flashes.</summary>
    public bool IsSought { get; init; }

    public TypeImprovement GetUpgradeType() => goods.Kind;

    public void SetAttentionState(bool value)
    {
        // Kept in a field as well, because a row may be marked before Build has made its badge;
        // AddPicture applies the stored value then.
        isMarked = value;
        attention?.Node.SetActive(isMarked);
    }

    public void Buy()
    {
        // At the last level there is nothing to sell, so it leaves without a charge, a report or
        // an event.
        if (goods.GetNextLevelInfoImprovement() is not { } next)
            return;
        var isPaid = PlayerData.PlayerResourcesData.RemoveMoney(next.Price, next.TypeMoney);
        // Reported before the level is raised and before the result is acted on, so refused
        // purchases are reported too.
        Analitics.TruBuyImprovement($"{goods.Kind}", goods.Level, isPaid, next.TypeMoney, next.Price);
        if (!isPaid)
        {
            BuyFailedEvent.Raise(next);
            return;
        }
        PlayerData.PlayerProgressData.RaiseImprovement(ActiveUniverse.Id, goods.Kind);
        if (goods is { Kind: TypeImprovement.UseMagnetTime, Level: 2 })
            GameController.Instance.UseMagnetTimerDriver();
        // Comes last because the popup answers by closing the shop and congratulating, so the new
        // level has to be recorded by then.
        BuySuccessEvent.Raise();
    }

    // Filled once: every purchase closes the shop.
    protected override void Build(Image card)
    {
        var (level, next) = (goods.Level, goods.GetNextLevelInfoImprovement());
        AddPicture(card);

        var words = card.AddColumn(0).Docked(Anchor.Left, WordsLeft, 6);
        words.AddLabel(goods.Name, Theme.Bold(42)).Aligned(TextAlign.Left).Sized(WordsWidth, 56);
        words
            .AddText(Theme.Detail, goods.Describe())
            .Aligned(TextAlign.Left)
            .Wrapping()
            .Sized(WordsWidth, 84);

        // The level stands over what buys it, and the stars under it count the levels the player has.
        var purchase = card.AddColumn(2).At(Anchor.Right, -146, 6);
        // With 3 levels owned and a fourth on sale, the tag reads 4 beside an arrow while the pips
        // count 3. With nothing left to buy, the tag shows the owned level without an arrow.
        AddLevelTag(purchase, shownLevel: next is null ? level : level + 1, isForSale: next is not null);
        if (next is null)
            AddMaxSeal(purchase);
        else
            AddBuyButton(purchase, next);
        purchase.Add(new LevelPips(level, goods.LastLevel, size: 28));

        if (IsSought)
            card.ColorTo(Theme.Lemon, 1).Eased(Ease.Linear).Yoyo(Pulses);
    }

    protected override void UpdateInSight()
    {
        // Asked again at each update, since both the wallet and the next price can change. The
        // grey is only a hint: Buy relies on the result of its own RemoveMoney.
        if (goods.GetNextLevelInfoImprovement() is { } next)
            improvementBuyButton?.IsGreyed = !PlayerData.PlayerResourcesData.IsEnoughtMoneyForRemove(
                next.Price,
                next.TypeMoney
            );
    }

    private static void AddMaxSeal(StackLayout column)
    {
        var seal = column
            .AddNode("Max")
            .Sized(PushButton.Small)
            .AddBox(Theme.Sand, Box.Round)
            .Filling(10)
            .AddRow(10);
        seal.AddImage("icons/check").Sized(48);
        seal.AddLabel("upgrade_max", Theme.Bold(40, Theme.Forest)).Hugging(160);
    }

    /// <summary>The level that the button buys, after an arrow up; at the last level, the level the player has.</summary>
    private static void AddLevelTag(StackLayout column, int shownLevel, bool isForSale)
    {
        var tag = column.AddNode("Level").Sized(PushButton.Small.X, 36).AddRow(6);
        if (isForSale)
            tag.AddImage("icons/upgrade").Sized(32);
        tag.AddText(
                Theme.Bold(Theme.Detail.Size, Theme.DarkViolet),
                $"{shownLevel} {Localizator.Translate("lvl")}"
            )
            .Hugging();
    }

    private void AddPicture(Image card)
    {
        // Blends 55% of the way to white: a colour channel of 0.2 becomes 0.2 + 0.8 * 0.55 = 0.64.
        var tile = card.AddBox(Color.Lerp(goods.Color, Color.White, 0.55f), 26)
            .Sized(154)
            .Docked(Anchor.Left, 15, 4);
        tile.AddImage(goods.Picture).Sized(136);
        attention = tile.Add(new Badge()).At(Anchor.TopLeft, 14, -14);
        // Brings the new badge in line with a mark set earlier, and hides it when there is none.
        SetAttentionState(isMarked);
    }

    private void AddBuyButton(StackLayout column, ImprovementLevelInfo next)
    {
        // The press runs Buy, which looks up the next level afresh; the level passed in here only
        // fills the price shown.
        improvementBuyButton = column.Add(new MoneyVisual(PushButton.Small, Buy), "Buy");
        improvementBuyButton.SetValue(GameHelper.FormatPrice(next.Price, willShowDouble: false));
        improvementBuyButton.SetMoneyType(next.TypeMoney, showIco: true);
    }
}
