/*
 * Lays out a store card and leaves to its subclasses the amount, the button and what a tap does.
 * OnCreated picks the banner or the tile layout by IsBanner, and each layout builds the stage, the
 * amount and the texts before it asks for the button. The whole card is then made tappable, so a
 * tap beside the button ends in the same TryBuy.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A good in the store: its picture and amount on a stage, its words, and the button that gets it.</summary>
public abstract class GoodsCard(StoreItem good, Color stageColor) : Component
{
    public const float BannerWidth = 900;
    public const float Gap = 12;

    private const float Margin = 16;

    /// <summary>
    /// Three tiles and the two gaps between them fill a banner's width: (900 - 24) / 3 = 292.
    /// </summary>
    private static readonly Vector2 TileSize = new((BannerWidth - 2 * Gap) / 3, 474);
    private static readonly Vector2 BannerSize = new(BannerWidth, 222);

    /// <summary>A banner takes a whole row, and has room for a description.</summary>
    public bool IsBanner { get; init; }

    public StoreItem Good => good;

    /// <summary>
    /// Null until the layout has made it, which happens before AddBuyButton, because the subclasses
    /// write into it there.
    /// </summary>
    protected Text Title { get; private set; } = null!;
    protected Text? Description { get; private set; }
    /// <summary>
    /// On a tile the button leaves a margin on both sides: 292 - 32 = 260.
    /// </summary>
    protected Vector2 ButtonSize => new(IsBanner ? 250 : TileSize.X - 2 * Margin, 108);

    protected abstract int Diamonds { get; }

    protected abstract PushButton AddBuyButton();

    /// <summary>A tap on the button, or anywhere else on the card.</summary>
    protected abstract void TryBuy();

    protected sealed override void OnCreated()
    {
        var size = IsBanner ? BannerSize : TileSize;
        var card = this.Sized(size).AddCard(size.X, size.Y);
        if (IsBanner)
            LayOutBanner(card);
        else
            LayOutTile(card);
        Node.Attach(new Button(TapBesideButton));
    }

    private void LayOutTile(Image card)
    {
        var width = TileSize.X - 2 * Margin;
        var stage = AddStage(card, new(width, 270)).Docked(Anchor.Top, 0, -Margin);
        stage.Picture.Sized(width * 0.88f).At(0, 28);
        var amount = AddAmount(stage, 46).Padded(20, 0).At(Anchor.Bottom, 0, 40);
        amount.Node.Attach(new Box { Color = Theme.Night.WithAlpha(0.72f), Radius = Box.Round });
        Title = card.AddText(Theme.Bold(36)).Sized(width, 50).At(Anchor.Bottom, 0, 155);
        AddBuyButton().Docked(Anchor.Bottom, 0, Margin + 2);
    }

    private void LayOutBanner(Image card)
    {
        const float WordsLeft = 286;
        const float WordsWidth = 340;

        var stage = AddStage(card, new(250, 180)).Docked(Anchor.Left, Margin, 5);
        stage.Picture.Sized(186);
        Title = card.AddText(Theme.Bold(46))
            .Aligned(TextAlign.Left)
            .Sized(WordsWidth, 60)
            .Docked(Anchor.Left, WordsLeft, 60);
        Description = card.AddText(Theme.Body(30))
            .Wrapping()
            .Aligned(TextAlign.Left)
            .Sized(WordsWidth, 116)
            .Docked(Anchor.Left, WordsLeft, -26);
        // Centred above the button, which is 250 wide and 16 from the edge: 16 + 125 = 141 from
        // the right.
        AddAmount(card, 58).At(Anchor.Right, -Margin - ButtonSize.X / 2, 58);
        AddBuyButton().Docked(Anchor.BottomRight, -Margin, Margin + 2);
    }

    private Showcase AddStage(Image card, Vector2 size)
    {
        var stage = card.Add(new Showcase(size, stageColor));
        stage.Picture.Sprite = good.Ico;
        // The random duration keeps neighbouring cards from swelling in step.
        stage.Picture.ScaleTo(1.05f, Rng.Range(1.1f, 1.6f)).Eased(Ease.InOutSine).Yoyo();
        return stage;
    }

    private StackLayout AddAmount(IHasNode parent, float height)
    {
        var row = parent.AddRow(6);
        row.AddImage("icons/diamond").Sized(height);
        row.AddText(Theme.Outlined(height), $"{Diamonds}").Hugging(190);
        return row;
    }

    private void TapBesideButton()
    {
        // The button plays its press as if it had been hit itself. First throws if the card holds
        // no AnimateButton, so AddBuyButton must have added one.
        Node.FindAll<AnimateButton>().First().HardStartAnimation();
        TryBuy();
    }
}
