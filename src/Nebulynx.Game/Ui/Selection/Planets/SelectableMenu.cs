/*
 * Serves a list of pictures with just three images, which move one slot for each swipe or arrow
 * click. Init supplies the sprites and has to come before the first step. Step changes
 * CurrentIndex, starts the movement and raises the signal straight away; when the sequence ends,
 * ShowAtOnce puts each image back in its home slot with the sprite that now belongs there. Input
 * that arrives in between is dropped through isAnimating.
 */
namespace Nebulynx.Game.Ui;

/// <summary>An endless carousel that shows one picture large, between its two faded neighbours.</summary>
public sealed class SelectableMenu(SwipeInput swipeInput, ButtonInput buttonInput) : Component
{
    public const float AnimTime = 0.25f;

    private const float ScaleOnSelect = 1.2f;
    private const float ScaleOnDeselect = 0.75f;
    private const float FadedAlpha = 0.25f;
    private const float LeavingAlpha = 0.5f;
    /// <summary>
    /// Gives 720 / 1.2 = 600, so the centre picture measures 720 once scaled up, and a neighbour
    /// 600 * 0.75 = 450.
    /// </summary>
    private const float Side = SelectionPopup.PictureSize / ScaleOnSelect;
    private const float Spacing = 500;

    private IReadOnlyList<Sprite> sprites = [];
    private Image leftImage = null!;
    private Image centerImage = null!;
    private Image rightImage = null!;
    private bool isAnimating;

    /// <summary>Raised as a step starts; <see cref="CurrentIndex"/> is already the new one.</summary>
    public Signal<Direction> OnSelectableMenuChange { get; } = new();

    public int CurrentIndex { get; private set; }

    /// <summary>
    /// The list must not be empty, because IndexAt takes a remainder by its count.
    /// </summary>
    public void Init(IReadOnlyList<Sprite> pictures)
    {
        sprites = pictures;
        ShowAtOnce();
    }

    protected override void OnCreated()
    {
        leftImage = this.Add(new Image(), "Previous").Sized(Side);
        rightImage = this.Add(new Image(), "Next").Sized(Side);
        centerImage = this.Add(new Image(), "Current").Sized(Side);
        swipeInput.SwipeEvent.Add(this, swipe =>
        {
            if (swipe is TypeSwipe.Left or TypeSwipe.Right)
                Step(swipe == TypeSwipe.Left ? Direction.Left : Direction.Right);
        });
        // The right arrow asks for the next item, which is what a swipe to the left does.
        buttonInput.ButtonClickEvent.Add(this, arrow =>
            Step(arrow == ButtonType.Right ? Direction.Left : Direction.Right)
        );
    }

    private static float ScaleAt(int slot) => slot == 0 ? ScaleOnSelect : ScaleOnDeselect;

    private static float AlphaAt(int slot) => slot == 0 ? 1 : FadedAlpha;

    private static void Glide(Image image, int slot)
    {
        image.MoveToX(slot * Spacing, AnimTime).Eased(Ease.Linear);
        image.ScaleTo(ScaleAt(slot), AnimTime).Eased(Ease.Linear);
        image.FadeTo(slot == 0 ? 1 : LeavingAlpha, AnimTime);
    }

    /// <summary>
    /// Adding the count keeps the sum from going negative: with 5 sprites and index 0, slot -1
    /// gives (0 - 1 + 5) % 5 = 4.
    /// </summary>
    private int IndexAt(int slot) => (CurrentIndex + slot + sprites.Count) % sprites.Count;

    private void ShowAtOnce()
    {
        Place(leftImage, -1);
        Place(centerImage, 0);
        Place(rightImage, 1);
        isAnimating = false;
    }

    private void Place(Image image, int slot)
    {
        image.KillTweens();
        image.At(slot * Spacing, 0).Scaled(ScaleAt(slot)).Faded(AlphaAt(slot)).Sprite = sprites[
            IndexAt(slot)
        ];
    }

    private void Step(Direction direction)
    {
        if (isAnimating)
            return;
        isAnimating = true;
        var (from, coming, going) =
            direction == Direction.Left ? (1, rightImage, leftImage) : (-1, leftImage, rightImage);
        // Must change before the callback below runs, whose IndexAt counts from the new item: from
        // index 0 of 5, a step to the left shows 1 and brings in 2 as the neighbour.
        CurrentIndex = IndexAt(from);

        Glide(coming, 0);
        Glide(centerImage, -from);
        // The third picture slips off one edge and comes back over the other as the new neighbour.
        var offstage = from * (Spacing + Side / 2);
        // On a step to the left, this picture goes from -500 to -800, jumps to 800 and ends at
        // 500. Each leg takes half of AnimTime, so it lands together with the other two.
        this.Sequence()
            .Append(going.MoveToX(-offstage, AnimTime / 2).Eased(Ease.Linear))
            .AppendCallback(() => going.At(offstage, 0).Sprite = sprites[IndexAt(from)])
            .Append(going.MoveToX(from * Spacing, AnimTime / 2).Eased(Ease.Linear))
            .OnComplete(ShowAtOnce);
        OnSelectableMenuChange.Raise(direction);
    }
}
