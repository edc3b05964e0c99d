namespace Nebulynx.Game.Ui;

/// <summary>Presents a cat made for the first time, and pays a diamond for it however it is closed.</summary>
public sealed class NewCatPopup : FallAnimationPopup
{
    private const int BonusDiamonds = 1;
    private const float FillSeconds = 0.5f;

    // The seventh cat leads to the first choice of a planet, which no advertisement should spoil.
    private const int CatsAtSecondPlanet = CatsAndUniversesDB.CatsPerRegion + 1;

    private Celebration celebration = null!;
    private CatStage stage = null!;
    private Text nameCat = null!;
    private Text descriptionCat = null!;
    private ProgressBar progress = null!;
    private Amount bonus = null!;
    private PromisedMoney promise = null!;
    private int idCat;
    private string sharing = "share_new_cat";
    private PopupWindow window = null!;
    private float openedCats;
    private bool isPaying;

    /// <summary>Raised with the cat's id when the diamond has arrived, just before the popup leaves.</summary>
    public static Signal<int> NewCatPopupClosedEvent { get; } = new(perRun: true);

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    public void SetCatInfo(int idCat)
    {
        Analitics.CatWasOpened(idCat);
        this.idCat = idCat;
        var universe = Progress.GetActualUniverse;
        var cat = CatsAndUniversesDB.GetCatInfo(universe, idCat);

        stage.Show(cat);
        nameCat.Content = Localizator.Translate(cat.ChangedName);
        sharing = cat.ChangedSpeaking("share_new_cat");
        // The title greets a she as one.
        window.Retitle(cat.ChangedSpeaking("new_cat_title"));
        descriptionCat.Content = Localizator.Translate(cat.ChangedDescription);
        openedCats = Progress.GetCountOpenedCatsInRegion(universe, cat.IdRegion);
        progress.Label.Content = $"{openedCats}/{CatsAndUniversesDB.CatsPerRegion}";
        progress.SetFillAmount((openedCats - 1) / CatsAndUniversesDB.CatsPerRegion);
        // The giant lives alone: there are no five more to find.
        progress.Node.SetActive(!CatsAndUniversesDB.IsLastCatInUniverse(universe, cat));
        SoundController.Play2D("NewCat");
    }

    public override void Close()
    {
        if (isPaying)
            return;
        isPaying = true;
        Lock();
        GuiController
            .Instance.ResourceAnimator.SetAnimation(bonus.Icon, TypeMoney.Diamond, PayAndLeave, BonusDiamonds)
            .AddSound(eachIcon: true, win: false);
        if (Progress.GetCountOpenedCats(Progress.GetActualUniverse) != CatsAtSecondPlanet)
            AdsBehaviour.ShowInterstitial();
    }

    protected override void Init()
    {
        // The cat is never presented again, so a player who quits here must find the diamond in the save.
        promise = Wallet.Promise(TypeMoney.Diamond, BonusDiamonds);

        celebration = PopupWindowRectTransform.Add(new Celebration());
        window = AddWindow("new_cat_title").At(0, 50);
        stage = window.Body.Add(new CatStage(new(window.InnerWidth, 560), Theme.Ginger));

        var words = window.Body.AddColumn(4);
        nameCat = words.AddText(Theme.Bold(76)).Sized(window.InnerWidth, 96);
        descriptionCat = words.AddText(Theme.Paragraph).Wrapping().Hugging(window.InnerWidth - 60);

        var row = window.Body.AddRow(36);
        progress = row.Add(new ProgressBar(new(380, 64), Theme.Green));
        bonus = row.AddAmount($"+{BonusDiamonds}", TypeMoney.Diamond);

        window.Footer.AddButton("new_cat_yes", PressYes);
        window
            .Add(new ShareButton(window, () => Localizator.Format(sharing, nameCat.Content)))
            .At(Anchor.BottomRight, -110, 28);
    }

    protected override void OnOpenWindowComplete()
    {
        base.OnOpenWindowComplete();
        celebration.ThrowConfetti();
        progress.FillTo(openedCats / CatsAndUniversesDB.CatsPerRegion, FillSeconds);
        stage.Cat.ScaleTo(0.9f, 0.4f).Eased(Ease.InOutSine).Yoyo(8);
    }

    protected override void OnTintTap() => PressYes();

    private void PayAndLeave()
    {
        NewCatPopupClosedEvent.Raise(idCat);
        Wallet.Keep(promise);
        progress.StopFilling();
        base.Close();
    }
}
