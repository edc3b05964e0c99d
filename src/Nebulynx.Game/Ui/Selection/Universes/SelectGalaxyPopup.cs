/*
 * Offers the universe at currentListIndex and lets the player page on, look at its planets, buy it
 * or go there. The base popup calls AddContent and then Refresh while it is set up, and Refresh
 * runs again after a purchase and in the middle of each slide. UniverseOffer works out the
 * availability anew each time, which decides between the choose button, the price button and the
 * progress bar.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Pages through the universes, to look at their planets, buy them and travel there.</summary>
public sealed class SelectGalaxyPopup() : SelectionPopup("select_galaxy_title", "select_galaxy")
{
    private const float SlideSeconds = 0.25f;
    private const float SlideDistance = 980;

    private readonly IReadOnlyList<UniverseDBItem> universeList = CatsAndUniversesDB.GetAllUniverses();
    /// <summary>
    /// A position in universeList, not a universe id; progress is stored under IdUniverse.
    /// </summary>
    private int currentListIndex;
    private UniverseCard frame = null!;
    private ProgressBar progressBar = null!;
    private ConfirmSelect confirmWindow = null!;

    public UniverseDBItem Shown => universeList[currentListIndex];

    protected override int Price => Shown.priceDiamond;

    /// <summary>Travels to the universe shown, or buys it if it is still for sale.</summary>
    public void OnButtonClick()
    {
        // A locked universe matches neither branch, so nothing happens. A purchase does not travel
        // by itself: Refresh then offers the choose button, and that takes another tap.
        var availability = UniverseOffer.AvailabilityOf(Shown);
        if (availability == Availability.Free)
            Select();
        else if (availability == Availability.ForSale)
            TryBuyForDiamonds();
    }

    public void Select()
    {
        // Stored before Depart, which runs the popup's close callback and passes it only the
        // sprite.
        Progress.SetActualUniverse(Shown.IdUniverse);
        Depart(Shown.UniverseSprite);
    }

    public void PreSelect() => confirmWindow.Show(Shown.IdUniverse);

    /// <summary>Slides the card out to the left, and the next universe in.</summary>
    public void Left() => Slide(+1);

    public void Right() => Slide(-1);

    protected override void Choose() => OnButtonClick();

    protected override void AddContent()
    {
        // Has to come before the Refresh that follows AddContent, or a universe already earned
        // could still be offered at a price.
        UniverseOffer.MarkUnlocked();
        frame = Stage.Add(new UniverseCard());
        // Takes nearly the same place as the two buttons, which are both hidden while the universe
        // is locked, the one time the bar is shown.
        progressBar = PopupWindowRectTransform
            .Add(new ProgressBar(new(620, 64), Theme.Gold))
            .At(0, ButtonsY - 44);
        PopupWindowRectTransform
            .AddButton("galaxy_planets", PreSelect, ButtonLook.Menu, new(380, 112))
            .At(0, -862);
        this.AddRoundButton("icons/close", ButtonLook.Alert, Close).At(456, 880).Named("Close");
        confirmWindow = this.Add(new ConfirmSelect()).Hidden();

        ButtonInput.ButtonClickEvent.Add(this, arrow => Slide(arrow == ButtonType.Right ? +1 : -1));
        SwipeInput.SwipeEvent.Add(this, swipe =>
        {
            if (swipe == TypeSwipe.Left)
                Left();
            else if (swipe == TypeSwipe.Right)
                Right();
        });
    }

    protected override void Refresh()
    {
        var availability = UniverseOffer.AvailabilityOf(Shown);
        var isLocked = availability == Availability.Locked;
        Show(
            Localizator.localized(Shown.LocalizationName),
            Localizator.Format("galaxynumber", currentListIndex + 1),
            availability,
            Localizator.Format("opengalaxies2", Shown.RegionCountToOpen)
        );
        Dots.Show(currentListIndex, universeList.Count);
        frame.Show(Shown, isLocked);
        progressBar.Node.SetActive(isLocked);
        if (isLocked)
            progressBar.ShowCount(Progress.GetCountAllOpenedRegions(), Shown.RegionCountToOpen);
    }

    /// <summary>
    /// TryBuyForDiamonds calls this only after the diamonds were taken, and refreshes afterwards,
    /// so the universe then counts as paid for.
    /// </summary>
    protected override void RecordPurchase()
    {
        Progress.SetUniverseBought(Shown.IdUniverse);
        Prefs.SetInt(Key.Prefs.DiamondBoughtUniverse + Shown.IdUniverse, Price);
    }

    private void Slide(int step)
    {
        SoundController.Play2D("whoosh");
        frame.KillTweens();
        // A step of +1 sends the card to -980, and the next one enters from 980. Until the card is
        // out, Shown is still the old universe, and the buttons act on that one.
        frame
            .MoveToX(-step * SlideDistance, SlideSeconds)
            .Eased(Ease.InCubic)
            .OnComplete(() =>
            {
                // The added count keeps a step back from the first universe in range: with 4 of
                // them, (0 - 1 + 4) % 4 = 3.
                currentListIndex = (currentListIndex + step + universeList.Count) % universeList.Count;
                Refresh();
                frame.At(step * SlideDistance, 0).MoveToX(0, SlideSeconds).Eased(Ease.OutCubic);
            });
    }
}
