namespace Nebulynx.Game.Ui;

/// <summary>
/// What the choice of a planet and of a universe share: one thing on offer at a time, afloat in space over its
/// name, with a button that takes it or buys it, or the reason why it is locked.
/// </summary>
public abstract class SelectionPopup(string titleKey, string chooseKey) : ScaleGrowUpAnimationPopup
{
    public const float PictureSize = 720;

    protected const float ButtonsY = -700;

    private static readonly Vector2 ButtonSize = new(520, 164);

    private PushButton buttonChoose = null!;
    private PushButton buttonBuyForDiamonds = null!;
    private Text labelName = null!;
    private Text labelDescription = null!;
    private Text labelNeedToDo = null!;
    private Celebration celebration = null!;
    private Action<Sprite?>? onClose;

    protected static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    protected SwipeInput SwipeInput { get; private set; } = null!;
    protected ButtonInput ButtonInput { get; private set; } = null!;
    protected PageDots Dots { get; private set; } = null!;

    /// <summary>The parent of the pictures.</summary>
    protected Node Stage { get; private set; } = null!;

    /// <summary>Of what is on offer, in diamonds.</summary>
    protected abstract int Price { get; }

    /// <param name="onClose">Leads back to the field. It is given the picture of what was chosen, if anything was.</param>
    public void InitPopup(Action<Sprite?> onClose) => this.onClose = onClose;

    public sealed override void Close() => CloseInto(destination: null);

    /// <summary>Steps aside for another popup; the player stays in space.</summary>
    public void CloseWithoutAction() => base.Close();

    public void OpenStore()
    {
        CloseWithoutAction();
        GuiController.Instance.OpenStoreDiamond();
    }

    public void TryBuyForDiamonds()
    {
        if (!PlayerData.PlayerResourcesData.RemoveMoney(Price, TypeMoney.Diamond))
        {
            CloseWithoutAction();
            GuiController.Instance.OpenNoDiamondsPopup();
            return;
        }
        RecordPurchase();
        Refresh();
        celebration.ThrowConfetti();
        SoundController.Play2D("NewCat");
    }

    /// <summary>Adds the pictures, and whatever else only one of the screens has.</summary>
    protected abstract void AddContent();

    /// <summary>Shows what is on offer, by way of <see cref="Show"/>.</summary>
    protected abstract void Refresh();

    protected abstract void RecordPurchase();

    /// <summary>Takes what is on offer, and ends with <see cref="Depart"/>.</summary>
    protected abstract void Choose();

    protected sealed override void Init()
    {
        SwipeInput = PopupWindowRectTransform.Attach(new SwipeInput());
        Stage = PopupWindowRectTransform.AddNode("Stage").At(SpaceBackdrop.Focus);
        Stage.AddImage("effects/rays").Sized(800).Scaled(2.2f).Tinted(Theme.Lilac).Faded(0.45f).Spinning(60);
        Stage.AddImage("effects/glow").Sized(500).Scaled(2.3f).Tinted(Theme.Nebula).Faded(0.7f);
        PopupWindowRectTransform.Add(new Ribbon(titleKey, Ribbon.Usual, PopupWindow.Wide)).At(0, 735);
        ButtonInput = PopupWindowRectTransform.Add(new ButtonInput()).At(0, -190);
        Dots = PopupWindowRectTransform.Add(new PageDots()).At(0, -262);
        // Not in the window, whose spring would carry it over the edge of the screen.
        this.Add(new DiamondBalance(OpenStore)).At(0, 885).Plus.Named("Store");
        AddTerms();
        celebration = PopupWindowRectTransform.Add(new Celebration { HasBackdrop = false });
        AddContent();
        Refresh();
    }

    // A tap beside a popup that lies over this one is heard here too, and must not take the player home.
    protected sealed override void OnTintTap() { }

    /// <param name="needToDo">What a locked one is waiting for.</param>
    protected void Show(string name, string description, Availability availability, string needToDo)
    {
        (labelName.Content, labelDescription.Content) = (name, description);
        labelNeedToDo.Content =
            availability == Availability.Locked ? needToDo.ToUpper(Localizator.Culture) : "";
        buttonBuyForDiamonds.ShowPrice($"{Price}", TypeMoney.Diamond);
        // Grey like every price the player cannot pay; a tap still leads to the diamonds that are missing.
        buttonBuyForDiamonds.IsGreyed = !PlayerData.PlayerResourcesData.IsEnoughtMoneyForRemove(
            Price,
            TypeMoney.Diamond
        );
        Offer(buttonBuyForDiamonds, availability == Availability.ForSale);
        Offer(buttonChoose, availability == Availability.Free);
    }

    protected void Depart(Sprite destination)
    {
        SoundController.Play2D("success2");
        // The backdrop takes the picture over and dives into it, while the rest shrinks away.
        Stage.Hidden();
        CloseInto(destination);
    }

    private static void Offer(PushButton button, bool isOffered)
    {
        button.Scaled(1).KillTweens();
        button.Node.SetActive(isOffered);
        if (isOffered)
            button.PunchScale(new(0, -0.5f), 0.25f);
    }

    private void CloseInto(Sprite? destination)
    {
        if (IsClosing)
            return;
        base.Close();
        onClose?.Invoke(destination);
    }

    private void AddTerms()
    {
        var plate = PopupWindowRectTransform
            .AddBox(Theme.Night.WithAlpha(0.78f), 52)
            .Outlined(Theme.Violet, 6);
        plate.Sized(920, 264).At(0, -446);
        labelName = plate.AddText(Theme.Title).Sized(840, 104).At(0, 62);
        labelDescription = plate.AddText(Theme.Body(42, Theme.Blush)).Wrapping().Sized(820, 120).At(0, -52);

        labelNeedToDo = PopupWindowRectTransform
            .AddText(Theme.Outlined(44, Theme.Lemon))
            .Wrapping()
            .Sized(900, 110)
            .At(0, -652);
        buttonChoose = PopupWindowRectTransform
            .AddButton(chooseKey, Choose, size: ButtonSize)
            .At(0, ButtonsY);
        buttonBuyForDiamonds = PopupWindowRectTransform.AddPriceButton(
            "",
            TypeMoney.Diamond,
            TryBuyForDiamonds,
            ButtonSize
        );
        buttonBuyForDiamonds.At(0, ButtonsY).Named("Buy");
    }
}
